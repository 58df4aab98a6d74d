namespace Quillmoor.Game.Ui.Look;

public static partial class Kit
{
    /// <summary>A picture that a layout names itself, by its path below "Art/".</summary>
    public static Sprite? Art(string path)
    {
        var sprite = Assets.LoadSprite(path);
        if (sprite is null)
            Log.Error($"There is no picture at '{path}'.");
        return sprite;
    }

    /// <summary>Fills its parent, or takes its natural size in a row, until it is given a size.</summary>
    public static Image Picture(string path) => new Image(Art(path)).Named(Path.GetFileName(path));

    public static Image Picture(out Image image) => image = new Image().Named("Picture");

    /// <summary>One of the interface's symbols in "Art/Icons".</summary>
    public static Image Icon(string name, float size = 56) => Picture($"Icons/{name}").Size(size);

    public static Image Icon(out Image image, float size = 56) => Picture(out image).Named("Icon").Size(size);

    /// <summary>A soft light, centred in its parent.</summary>
    public static Image Glow(Color color, float size) => Picture("Effects/glow").Tinted(color).Size(size).At(Anchor.Center);

    /// <summary>Slowly turning rays, centred in their parent.</summary>
    public static Image Rays(Color color, float size) => Picture("Effects/rays").Tinted(color).Size(size).At(Anchor.Center).Spin(20);

    public static Image Spinner(float size = 72) => Icon("spinner", size).Named("Spinner").Spin(1);

    /// <summary>A pulsing mark that asks for attention, at its parent's top right corner.</summary>
    public static Box Badge() =>
        Surface("Badge", Theme.Button(Tone.Danger) with { Radius = 999, LipHeight = 0, ShadowDrop = 3 }, Title().Set(l => l.Text = "!"))
            .Size(54).CenteredAt(Anchor.TopRight, -14, -12).Pulse(1.15f);

    /// <summary>A bar that shows its fill's <see cref="Fillable.FillAmount"/>; children, such as a label, lie on top.</summary>
    public static Box Bar(out Box fill, Color color, float height = 44, params IEnumerable<INode?> children) =>
        Surface("Bar", Theme.Track, Surface("Fill", Theme.BarFill).Tinted(color).Fill(Theme.Line + 1).As(out fill)).Add(children).Height(height);
}
