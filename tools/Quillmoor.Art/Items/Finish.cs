namespace Quillmoor.Art.Items;

/// <summary>The materials of a contract item at one rarity, and the rarity's own colour.</summary>
public sealed record Finish(string Rarity, Colour Light, Colour Metal, Colour Paint, Colour Grip)
{
    public static readonly Finish Common = new("common", "#d6e4e5", "#a5abbd", "#b9825a", "#946038");
    public static readonly Finish Uncommon = new("uncommon", "#6dff3d", "#e0955a", "#4fb85a", Wood);
    public static readonly Finish Rare = new("rare", "#55d9ff", "#e2edf7", "#3f86ee", "#b9793f");
    public static readonly Finish Epic = new("epic", "#fd4fff", "#ffc9f2", "#a84ff0", "#6b44a8");
    public static readonly Finish Legendary = new("legendary", "#ffea00", Gold, "#ee4450", "#e09a2a");
    public static readonly Finish Spooky = new("spooky", "#00ffc6", "#d5fff0", "#2fd6b0", "#2a9a94");
    public static readonly Finish Nightmare = new("nightmare", "#ff2a00", "#6a6080", "#d9202f", "#4a3550");

    /// <summary>From the least to the most precious.</summary>
    public static readonly Finish[] All = [Common, Uncommon, Rare, Epic, Legendary, Spooky, Nightmare];
}
