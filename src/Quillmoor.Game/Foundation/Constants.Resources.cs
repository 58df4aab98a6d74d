/*
 * Asset names for looking up sprites, templates, effects and sounds by text. Some are complete,
 * some are beginnings or endings to be joined to another name, and the league pictures contain
 * placeholders between percent signs that must be replaced first. Nothing here checks that an
 * asset exists, and the casing varies from group to group, so each text has to be kept exactly as
 * the asset is called.
 */
namespace Quillmoor.Game.Foundation;

// Names and fragments of the paths of pictures, templates and sounds.
public static partial class Constants
{
    /// <summary>
    /// The %rank% marker is plain text to string.Format, which only knows braces; it has to be
    /// filled in with a text replacement.
    /// </summary>
    public const string LEAGUE_BOX_BACKGROUND = "faceplate_%rank%";
    public const string LEAGUE_STAR_SPRITE = "faceplate_star_%rank%";
    /// <summary>
    /// Takes two replacements: with 3 for the rank and 2 for the stars it becomes
    /// "avatar_round_3_2".
    /// </summary>
    public const string LEAGUE_AVATAR_FRAME = "avatar_round_%rank%_%stars%";
    /// <summary>
    /// Complete as it stands, with no rank or stars to fill in.
    /// </summary>
    public const string LEAGUE_AVATAR_FRAME_ROOKIE = "avatar_round_rookie_agent";
    public const string LEAGUE_COMPANION_REWARD = "companion_reward";
    public const string LEAGUE_COMPANION_REWARDED = "companion_rewarded";
    public const string SUFFIX_TRAP = "_TRAP";
    public const string SUFFIX_MOCKTAIL = "_MOCKTAIL";
    public const string SUFFIX_COMPANION = "_COMPANION";
    public const string SUFFIX_AVATAR = "_AVATAR";
    public const string SUFFIX_CONTRACT = "_CONTRACT";
    public const string SUFFIX_LARGE = "_large";
    public const string SUFFIX_OPEN = "_open";
    public const string SUFFIX_UNKNOWN = "_unknown";
    public const string SUFFIX_ANIMATION = "_animation";
    /// <summary>
    /// The one suffix without a leading underscore; it attaches directly to the name before it.
    /// </summary>
    public const string SUFFIX_BASE_ABILITY = "(Base)";
    public const string PREFIX_REWARD = "reward_";
    public const string PREFIX_DIAMONDS = "diamonds_";
    public const string PREFIX_RADIALGLOW = "RadialGlow_outward_";
    public const string PREFIX_MOCKTAIL = "mocktail_";
    public const string PREFIX_ITEM_BG = "item_bg_";
    public const string PREFIX_ACHIEVEMENT = "achievement_";
    public const string PREFIX_CONTRACT = "Contract_";
    public const string PREFIX_CONTRACT_BOX = "box_";
    public const string PREFIX_CONTRACT_NOTIFICATION_BG = "contract_ability_notification_";
    /// <summary>
    /// Has no trailing underscore, unlike the other prefixes, so whatever is appended follows the
    /// last letter directly.
    /// </summary>
    public const string PREFIX_HIGHSCORETYPE = "highscoreType";
    public const string PREFIX_LEAGUENAME = "tournament_";
    /// <summary>
    /// This and the next are beginnings too, as their trailing underscores show, despite lacking
    /// PREFIX in their names.
    /// </summary>
    public const string COMPANION_LIST_BG = "box_companion_";
    public const string COMPANION_INFO_BG = "scroll_popup_companion_";
    public const string VFX_BIG_GAMBLE_WIN = "BigGamble_WINNER";
    public const string VFX_BIG_GAMBLE_LOSE = "BigGamble_LOSER";
    public const string SHOP_BACKGROUND_CHEST = "box_shop_brown";
    public const string SHOP_BACKGROUND_DIAMONDS = "box_shop_green";
    public const string SHOP_BACKGROUND_MOCKTAIL = "box_shop_mocktail";
    /// <summary>
    /// The same text as PREFIX_REWARD followed by the member name ItemChests.MocktailCrate, but
    /// written out, so it follows neither if they change.
    /// </summary>
    public const string SHOP_MOCKTAIL_MYSTERY = "reward_MocktailCrate";
    public const string REWARD_RANDOM_MOCKTAIL = "random_mocktail";
    public const string REWARD_RANDOM_ITEM = "random_item";
    public const string TEMPLATE_RAINBOWGHOST = "RainbowGhost";
    public const string TEMPLATE_IDLEGHOST = "IdleGhost";
    public const string TEMPLATE_BUTTON_HIGHLIGHT = "ButtonHighlight_";

    public const string SOUND_SKILL_SNAPSHOT = "Snapshot";
    public const string SOUND_REWARD_ITEM = "Reward_item";
    public const string SOUND_REWARD_MOCKTAIL = "Reward_mocktail";
    public const string SOUND_REWARD_GOLD = "Reward_gold";
    public const string SOUND_REWARD_TREAT = "Reward_treat";
    public const string SOUND_REWARD_DIAMOND = "Reward_diamond";
    public const string SOUND_GOLD_COLLECTED = "GoldPickup";
    public const string SOUND_MUSIC_LOADINGSCREEN = "Music_LoadingScreen";
    public const string SOUND_MUSIC_BOSS = "Music_Boss";
    public const string SOUND_MUSIC_FINALBOSS = "Music_FinalBoss";
}
