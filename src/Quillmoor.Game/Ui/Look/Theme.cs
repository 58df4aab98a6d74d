namespace Quillmoor.Game.Ui.Look;

/// <summary>The sizes and surfaces of the interface, in design pixels.</summary>
public static class Theme
{
    public const float SmallGap = 8;
    public const float Gap = 16;
    public const float LargeGap = 28;
    public const float Line = 5;

    public const float HeadingSize = 52;
    public const float TitleSize = 36;
    public const float BodySize = 30;
    public const float CaptionSize = 26;

    public const float ButtonHeight = 112;
    public const float DialogWidth = 940;

    public static readonly BoxStyle Panel = Framed(Palette.Panel.Lighten(0.03f), Palette.Dusk, Palette.Rim, 44) with
    {
        OutlineWidth = 7,
        RimWidth = 6,
        ShadowDrop = 16,
    };

    public static readonly BoxStyle Card = CardOf(Palette.Card);

    /// <summary>A card that is chosen, or the player's own.</summary>
    public static readonly BoxStyle MarkedCard = Card with { Rim = Palette.Gold, RimWidth = 5 };

    public static readonly BoxStyle LockedCard = CardOf(Color.Hex(0x3c3654));

    /// <summary>A hollow in a panel or card.</summary>
    public static readonly BoxStyle Well = new(Palette.Night.WithAlpha(0.55f), 22);

    /// <summary>A dark capsule that keeps a number readable over the scenery.</summary>
    public static readonly BoxStyle Pill = new(Palette.Night.WithAlpha(0.72f), 999)
    {
        Rim = Palette.Rim.WithAlpha(0.55f),
        RimWidth = 3,
    };

    /// <summary>A passing message, darker than any card that it may lie on.</summary>
    public static readonly BoxStyle Toast = CardOf(Palette.Night) with { Rim = Palette.Gold, RimWidth = 4, ShadowDrop = 10 };

    public static readonly BoxStyle Leather = Framed(
        Palette.Leather.Lighten(0.06f), Palette.Leather.Darken(0.2f), Palette.Brass, 36);

    public static readonly BoxStyle Parchment = new(Palette.Parchment, 22)
    {
        FillBottom = Color.Hex(0xe6cd9a),
        Outline = Palette.Ink,
        OutlineWidth = 4,
    };

    public static readonly BoxStyle Ribbon = Raised(Color.Hex(0x8a4fd8)) with { Radius = 34, Rim = Palette.Brass, RimWidth = 5 };

    public static readonly BoxStyle Track = new(Palette.Night.WithAlpha(0.9f), 999)
    {
        Outline = Palette.Night,
        OutlineWidth = Line,
    };

    /// <summary>White, to be tinted by the bar's colour.</summary>
    public static readonly BoxStyle BarFill = new(Color.White, 999) { FillBottom = Color.White.Darken(0.28f) };

    public static readonly Color Dimming = Palette.Night.WithAlpha(0.78f);

    private static readonly BoxStyle[] ButtonStyles = [.. Enum.GetValues<Tone>().Select(tone => Raised(ColorOf(tone)))];

    public static BoxStyle Button(Tone tone) => ButtonStyles[(int)tone];

    /// <summary>A card in a colour of its own, such as a rarity's or a contract type's.</summary>
    public static BoxStyle CardOf(Color color) => Framed(color.Lighten(0.06f), Shade(color, 0.22f), color.Lighten(0.25f), 28) with
    {
        RimWidth = 3,
        ShadowDrop = 6,
    };

    /// <summary>A glossy block with a visible side: the look of everything that can be pressed.</summary>
    public static BoxStyle Raised(Color color) => new(color.Lighten(0.08f), 28)
    {
        FillBottom = Shade(color, 0.14f),
        Outline = Palette.Night,
        OutlineWidth = Line,
        Lip = Shade(color, 0.45f),
        LipHeight = 12,
        Gloss = Color.White.WithAlpha(0.2f),
        Shadow = Palette.Night.WithAlpha(0.35f),
        ShadowDrop = 6,
    };

    private static Color Shade(Color color, float amount) => Color.Lerp(color, Palette.Night, amount);

    private static BoxStyle Framed(Color top, Color bottom, Color rim, float radius) => new(top, radius)
    {
        FillBottom = bottom,
        Outline = Palette.Night,
        OutlineWidth = Line,
        Rim = rim,
        RimWidth = 4,
        Shadow = Palette.Night.WithAlpha(0.35f),
    };

    private static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Go => Palette.Go,
        Tone.Gold => Color.Hex(0xf5b42a),
        Tone.Treats => Palette.Treats,
        Tone.Premium => Color.Hex(0x2fb0ec),
        Tone.Danger => Palette.Danger,
        Tone.Plain => Palette.Rim,
        Tone.Leather => Color.Hex(0x8a5535),
        _ => Palette.Muted,
    };
}
