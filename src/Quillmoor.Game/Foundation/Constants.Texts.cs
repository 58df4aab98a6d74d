/*
 * Opening tags for coloured text with their shared closing tag, and the idents of the league
 * tournament's texts. A coloured passage is an opening tag, the text and TEXTCOLOR_END. The rarity
 * tags are also a source of real colours: EnumConversionService.GetColorFromRarity cuts the hex
 * code out of them, so their shape is as binding as their colour.
 */
namespace Quillmoor.Game.Foundation;

// Rich-text colour tags and string-table idents.
public static partial class Constants
{
    /// <summary>
    /// The digits are red, green, blue and alpha, two each; the final ff means fully opaque.
    /// </summary>
    public const string TEXTCOLOR_WHITE = "<color=#ffffffff>";
    public const string TEXTCOLOR_RED = "<color=#ff0000ff>";
    public const string TEXTCOLOR_COMMON = "<color=#d6e4e5ff>";
    public const string TEXTCOLOR_UNCOMMON = "<color=#6dff3dff>";
    public const string TEXTCOLOR_RARE = "<color=#55d9ffff>";
    public const string TEXTCOLOR_EPIC = "<color=#fd4fffff>";
    public const string TEXTCOLOR_LEGENDARY = "<color=#ffea00ff>";
    public const string TEXTCOLOR_SPOOKY = "<color=#00ffc6ff>";
    public const string TEXTCOLOR_NIGHTMARE = "<color=#ff2a00ff>";
    public const string TEXTCOLOR_SNAPSHOT = "<color=#cefe4dff>";
    /// <summary>
    /// The same colour as LEGENDARY, and the next the same as EPIC, but as separate literals:
    /// recolouring a rarity leaves these traps unchanged.
    /// </summary>
    public const string TEXTCOLOR_POTOFGOLD = "<color=#ffea00ff>";
    public const string TEXTCOLOR_SUCKOMATIC = "<color=#fd4fffff>";
    public const string TEXTCOLOR_BLACKHOLE = "<color=#b0d9ffff>";
    public const string TEXTCOLOR_PLASMACUT = "<color=#3ef3fcff>";
    public const string TEXTCOLOR_END = "</color>";

    public const string LOCA_LEAGUE_TOURNAMENT_UNAVAILABLE = "tournament_not_available";
    public const string LOCA_LEAGUE_TOURNAMENT_JOINING_ENDS = "tournament_joining_ends_in";
    public const string LOCA_LEAGUE_TOURNAMENT_STARTS_IN = "tournament_starts_in";
    public const string LOCA_LEAGUE_TOURNAMENT_ENDS_IN = "tournament_ends_in";
    public const string LOCA_LEAGUE_LOADING_RESULT = "loading_results";
    public const string LOCA_LEAGUE_TOURNAMENT_REWARDS_IN = "rewards_available_in";
    public const string LOCA_LEAGUE_IN_TOP_FIVE = "in_top_five";
    public const string LOCA_LEAGUE_NOT_IN_TOP_FIVE = "not_in_top_five";
}
