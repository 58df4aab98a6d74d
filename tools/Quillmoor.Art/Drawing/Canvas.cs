using System.Text;
using System.Text.RegularExpressions;

namespace Quillmoor.Art.Drawing;

/// <summary>
/// One SVG picture, painted from back to front. It is <c>width</c> by <c>height</c> design pixels large and is drawn in
/// units of <c>unit</c> pixels, y downwards, with (<c>left</c>, <c>top</c>) at its top left corner.
/// </summary>
public partial class Canvas(int width, int height, double unit = 1, double left = 0, double top = 0)
{
    private readonly Dictionary<(string Tag, string Content), string> definitions = [];
    private readonly StringBuilder body = new();
    private double zoom = 1;

    // The outlines drawn so far, within their transforms, while Haloed is collecting them.
    private StringBuilder? halo;

    /// <summary>The outline's weight in units. It stays the same inside scaled groups.</summary>
    public double Outline { get; set; } = 3;

    public Colour OutlineColour { get; set; } = Palette.Ink;

    /// <summary>Adds SVG markup as it stands.</summary>
    public void Raw(string markup) => body.Append(markup).Append('\n');

    public void Fill(Shape shape, Colour colour, double opacity = 1) => Paint(shape, colour.ToString(), opacity);

    public void Line(Shape path, Colour colour, double weight, double opacity = 1) =>
        Raw($"""<path d="{path.Data}" fill="none" stroke="{colour}" stroke-width="{weight:0.##}"{Opacity("stroke-", opacity)}/>""");

    /// <summary>A line in the outline's colour and weight.</summary>
    public void Line(Shape path) => Line(path, OutlineColour, Outline / zoom);

    /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
    public void Gradient(Shape shape, params Colour[] colours) =>
        Paint(shape, Vertical(string.Concat(colours.Select((colour, i) => Stop(i / (colours.Length - 1.0), colour, 1)))), 1);

    /// <summary>Fills with one colour whose opacity changes from the shape's top to its bottom.</summary>
    public void Fade(Shape shape, Colour colour, double atTop, double atBottom) =>
        Paint(shape, Vertical(Stop(0, colour, atTop) + Stop(1, colour, atBottom)), 1);

    /// <summary>A soft light, or with a dark colour a soft shadow.</summary>
    public void Glow(double x, double y, double rx, double ry, Colour colour, double opacity = 0.6)
    {
        var id = Define("radialGradient", ">" + Stop(0, colour, 1) + Stop(0.5, colour, 0.42) + Stop(1, colour, 0));
        Paint(Shapes.Oval(x, y, rx, ry), $"url(#{id})", opacity);
    }

    /// <summary>Draws with the origin moved to (x, y), scaled and turned clockwise.</summary>
    public void At(double x, double y, double scale, double degrees, Action draw)
    {
        zoom *= scale;
        Group($"transform=\"translate({x:0.##} {y:0.##}) rotate({degrees:0.##}) scale({scale:0.###})\"", draw);
        zoom /= scale;
    }

    public void Flipped(Action draw) => Group("transform=\"scale(-1 1)\"", draw);

    /// <summary>Draws twice, the second time mirrored across x = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        Flipped(draw);
    }

    public void Inside(Shape shape, Action draw)
    {
        var collecting = halo;
        halo = null;
        Group($"clip-path=\"url(#{Define("clipPath", $"><path d=\"{shape.Data}\"/>")})\"", draw);
        halo = collecting;
    }

    /// <summary>Draws with a rim of light around everything that has an outline.</summary>
    public void Haloed(Colour colour, double opacity, Action draw)
    {
        var start = body.Length;
        halo = new StringBuilder();
        draw();
        body.Insert(start, $"<g fill=\"none\" stroke=\"{colour}\"{Opacity("", opacity)}>\n{halo}</g>\n");
        halo = null;
    }

    public void Faint(double opacity, Action draw) => Group(Opacity("", opacity).Trim(), draw);

    /// <summary>Draws another picture here, in its own coordinates.</summary>
    public void Include(Canvas other)
    {
        var ids = other.definitions.ToDictionary(d => d.Value, d => Define(d.Key.Tag, d.Key.Content));
        body.Append(Regex.Replace(other.body.ToString(), @"(?<=url\(#)\w+", id => ids[id.Value]));
    }

    public override string ToString() =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" """
        + $"""viewBox="{left:0.##} {top:0.##} {width / unit:0.##} {height / unit:0.##}">""" + "\n<defs>\n"
        + string.Concat(definitions.Select(d => $"<{d.Key.Tag} id=\"{d.Value}\"{d.Key.Content}</{d.Key.Tag}>\n"))
        + $"</defs>\n<g stroke-linecap=\"round\" stroke-linejoin=\"round\">\n{body}</g>\n</svg>\n";

    private static string Opacity(string of, double opacity) => opacity < 1 ? $" {of}opacity=\"{opacity:0.##}\"" : "";

    private static string Stop(double offset, Colour colour, double opacity) =>
        $"""<stop offset="{offset:0.##}" stop-color="{colour}" stop-opacity="{opacity:0.##}"/>""";

    private void Paint(Shape shape, string paint, double opacity)
    {
        if (shape.Data.Length > 0)
            Raw($"""<path d="{shape.Data}" fill="{paint}"{Opacity("fill-", opacity)}/>""");
    }

    private string Vertical(string stops) => $"url(#{Define("linearGradient", $" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">{stops}")})";

    private string Define(string tag, string content)
    {
        definitions.TryAdd((tag, content), $"d{definitions.Count}");
        return definitions[(tag, content)];
    }

    private void Group(string attributes, Action draw)
    {
        Raw($"<g {attributes}>");
        halo?.Append($"<g {attributes}>");
        draw();
        halo?.Append("</g>");
        Raw("</g>");
    }

    private void AddToHalo(Shape shape, double weight) =>
        halo?.Append($"<path d=\"{shape.Data}\" stroke-width=\"{weight + Outline * 1.6 / zoom:0.##}\"/>\n");
}
