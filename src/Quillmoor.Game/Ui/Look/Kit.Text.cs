namespace Quillmoor.Game.Ui.Look;

// Labels are centred unless told otherwise. They wrap, and shrink where their room is fixed.
public static partial class Kit
{
    public static Label Heading() => Outlined("Heading", Theme.HeadingSize);

    public static Label Heading(out Label label) => label = Heading();

    public static Label Title() => Outlined("Title", Theme.TitleSize);

    public static Label Title(out Label label) => label = Title();

    /// <summary>An amount or a time, on one line.</summary>
    public static Label Number() => Outlined("Number", Theme.TitleSize).OneLine();

    public static Label Number(out Label label) => label = Number();

    /// <summary>Running text on a dark surface.</summary>
    public static Label Body() => Plain("Body", Theme.BodySize, Palette.Text);

    public static Label Body(out Label label) => label = Body();

    /// <summary>Small print on a dark surface.</summary>
    public static Label Caption() => Plain("Caption", Theme.CaptionSize, Palette.SoftText);

    public static Label Caption(out Label label) => label = Caption();

    /// <summary>Running text on parchment.</summary>
    public static Label Ink() => Plain("Ink", Theme.BodySize, Palette.Ink);

    public static Label Ink(out Label label) => label = Ink();

    /// <summary>Gives the label a fixed text of a string table, which follows a change of language.</summary>
    public static Label Says(this Label label, LocaFile file, string ident) =>
        label.With(new TranslateRichLabel($"{file}__{ident}"));

    public static Label Sized(this Label label, float fontSize) => label.Set(l => l.FontSize = fontSize);

    public static Label Left(this Label label) => label.Set(l => l.Align = Align.Start);

    public static Label Right(this Label label) => label.Set(l => l.Align = Align.End);

    public static Label Top(this Label label) => label.Set(l => l.VerticalAlign = Align.Start);

    public static Label OneLine(this Label label) => label.Set(l => l.Wraps = false);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);

    private static Label Plain(string name, float size, Color color) => new Label { FontSize = size, Color = color }.Named(name);

    private static Label Outlined(string name, float size) => new Label
    {
        FontSize = size,
        Weight = FontWeight.Heavy,
        Color = Palette.Text,
        OutlineColor = Palette.Night,
        OutlineWidth = 0.115f,
    }.Named(name);
}
