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
    public static Image Rays(Color color, float size) =>
        Picture("Effects/rays").Tinted(color).Size(size).At(Anchor.Center).Spin(20);

    /// <summary>Sinks a backdrop's left and right into a colour, so that a wide window shows no edge of it.</summary>
    /// <param name="start">From the middle: where the colour begins to gain.</param>
    public static SceneObject SideFades(Color color, float start, float width)
    {
        const float reach = 3840;
        return Group("SideFades", Fade(-1), Fade(1));

        // Gradients run from top to bottom, so these lie on their sides.
        SceneObject Fade(int side) => Group("Side",
                Surface("Fade", new BoxStyle(color.WithAlpha(0)) { FillBottom = color }).DockTop().Height(width),
                new Box(color).Named("Night").Fill(new Edges(0, width - 4, 0, 0)))
            .Size(reach).At(Anchor.Center, x: side * start).Pivot(Anchor.Top).Rotated(side * 90);
    }

    public static Image Spinner(float size = 72) => Icon("spinner", size).Named("Spinner").Spin(1);

    /// <summary>A pulsing mark that asks for attention, at its parent's top right corner.</summary>
    public static Box Badge() =>
        Surface("Badge", Theme.Button(Tone.Danger) with { Radius = 999, LipHeight = 0, ShadowDrop = 3 },
            Title().Set(l => l.Text = "!"))
            .Size(54).CenteredAt(Anchor.TopRight, -14, -12).Pulse(1.15f);

    /// <summary>A bar that shows its fill's <see cref="Fillable.FillAmount"/>; children, such as a label, lie on top.</summary>
    public static Box Bar(out Box fill, Color color, float height = 44, params IEnumerable<INode?> children) =>
        Surface("Bar", Theme.Track, Surface("Fill", Theme.BarFill).Tinted(color).Fill(Theme.Line + 1).As(out fill))
            .Add(children).Height(height);

    /// <summary>A picture that stretches between its corners, as the background of the row or column that it is in.</summary>
    public static Image Plate(out Image image) => Picture(out image).Set(plate => plate.Slices = 40).Fill();
}
