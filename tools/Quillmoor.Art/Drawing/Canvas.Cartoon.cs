namespace Quillmoor.Art.Drawing;

// The house style: a base colour with one shade and one highlight, lit from the upper left, inside a dark outline.
public partial class Canvas
{
    /// <summary>The opacity of highlights.</summary>
    public double Gloss { get; set; } = 0.42;

    /// <summary>A shaded, outlined body. <paramref name="pattern"/> is painted on it, clipped, beneath the shading.</summary>
    public void Solid(Shape shape, Colour colour, Action? pattern = null)
    {
        var depth = Math.Min(shape.Girth * 0.27, Outline * 3.6 / zoom);
        var edge = Outline / zoom / 2;

        Gradient(shape, colour.Mix(Palette.White, 0.14), colour, colour.Mix(colour.Shade, 0.35));
        if (pattern is not null)
            Inside(shape, pattern);

        Fill(shape - shape.Move(-depth - edge * 0.5, -depth * 0.8 - edge * 0.5), "#2a1668", 0.25);
        if (depth > edge * 1.2)
        {
            var gap = edge + depth * 0.15;
            var band = shape.Move(gap, gap) - shape.Move(gap + depth * 0.34, gap + depth * 0.4);
            Fill(band & shape & shape.Move(-depth, -depth), Palette.White, Gloss);
        }

        Line(shape);
        AddToHalo(shape, Outline / zoom);
    }

    /// <summary>An outlined shape without shading, for small details.</summary>
    public void Flat(Shape shape, Colour colour)
    {
        Raw($"""<path d="{shape.Data}" fill="{colour}" stroke="{OutlineColour}" stroke-width="{Outline * 0.8 / zoom:0.##}"/>""");
        AddToHalo(shape, Outline * 0.8 / zoom);
    }

    /// <summary>An outlined stroke: a limb, a pole, a rope.</summary>
    public void Tube(Shape path, Colour colour, double weight)
    {
        Line(path, OutlineColour, weight + Outline * 1.8 / zoom);
        AddToHalo(path, weight + Outline * 1.8 / zoom);
        Line(path, colour.Shade, weight);
        Line(path.Move(-weight * 0.1, -weight * 0.1), colour, weight * 0.7);
    }

    /// <summary>A shaded body in a check of the given stripe colours.</summary>
    public void Tartan(Shape shape, Colour ground, Colour stripe, Colour thread, double pitch = 20) => Solid(shape, ground, () =>
    {
        var bounds = shape.Bounds;
        string Rules(double start, double end, Func<double, string> rule) =>
            string.Concat(Enumerable.Range(0, (int)((end - start) / pitch) + 2).Select(i => rule(start + (i - 0.3) * pitch)));

        Shape warp = Rules(bounds.Left, bounds.Right, x => $"M{x:0.#} {bounds.Top - pitch:0.#}V{bounds.Bottom:0.#}");
        Shape weft = Rules(bounds.Top, bounds.Bottom, y => $"M{bounds.Left - pitch:0.#} {y:0.#}H{bounds.Right:0.#}");
        Line(warp, stripe, pitch * 0.4, 0.5);
        Line(weft, stripe, pitch * 0.4, 0.5);
        Line(new Shape(warp.Data + weft.Data).Move(pitch / 2, pitch / 2), thread, pitch * 0.06, 0.85);
    });
}
