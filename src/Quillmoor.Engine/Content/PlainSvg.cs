/*
 * Draws an SVG picture onto a canvas in one forward pass of an XmlReader. TryDraw is the way in:
 * DrawRoot fits the viewBox to the size, DrawChildren chooses a method for each element, and
 * DrawGroup calls it again with the style that its children inherit. They share the reader's
 * position, so each must leave it where the next expects it. Whatever they do not know ends in a
 * FormatException, which TryDraw turns into false, and Sprite then draws the picture with the full
 * SVG library.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Quillmoor.Engine.Content;

/// <summary>
/// Draws the small part of SVG that the game's own art is made of (groups, paths, clips and gradients) as it reads it.
/// A full SVG library builds a document first, which takes far longer than the drawing and leaves megabytes of garbage.
/// </summary>
internal sealed partial class PlainSvg : IDisposable
{
    private readonly XmlReader xml;
    private readonly SKCanvas canvas;
    /// <summary>
    /// One paint serves each path in turn. 4 is SVG's default miter limit, and ReadStyle refuses an
    /// attribute that would change it.
    /// </summary>
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeMiter = 4 };

    private PlainSvg(ArraySegment<byte> content, SKCanvas canvas)
    {
        // The array may be a rented buffer that is longer than the picture, so the offset and
        // count bound the reading.
        var stream = new MemoryStream(content.Array!, content.Offset, content.Count, writable: false);
        (xml, this.canvas) = (XmlReader.Create(stream, new XmlReaderSettings { IgnoreWhitespace = true }), canvas);
    }

    /// <summary>Draws in the picture's own pixels. False, with the canvas wiped, when it needs more of SVG than this knows.</summary>
    public static bool TryDraw(ArraySegment<byte> content, SKCanvas canvas, Vector2 size)
    {
        var saved = canvas.Save();
        try
        {
            using var svg = new PlainSvg(content, canvas);
            svg.DrawRoot(size);
            canvas.RestoreToCount(saved);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or XmlException)
        {
            // The restore comes first: it closes open layers and lifts clips, which would confine
            // Clear, and gives the caller its own matrix back for another attempt.
            canvas.RestoreToCount(saved);
            canvas.Clear();
            return false;
        }
    }

    public void Dispose()
    {
        xml.Dispose();
        paint.Dispose();
        foreach (var clip in clips.Values)
            clip.Dispose();
    }

    private static float Number(ReadOnlySpan<char> text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Two spaces in a row make an empty part, which fails to parse and so refuses the picture.
    /// </summary>
    private static float[] Numbers(string text) => Array.ConvertAll(text.Split(' '), number => Number(number));

    private FormatException Unknown() => new($"'{xml.Name}' is not plain SVG.");

    private void DrawRoot(Vector2 size)
    {
        xml.MoveToContent();
        Expect("xmlns", "width", "height", "viewBox");
        if (Numbers(xml["viewBox"] ?? "") is not [var left, var top, > 0 and var width, > 0 and var height])
            throw Unknown();

        // These act on a point from the last to the first. A viewBox of 0 0 100 50 at 200 by 200
        // is scaled by min(2, 4) = 2, and its corner goes from (0, 0) by (-50, -25) and (-100,
        // -50) to (0, 50), which centres the picture.
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(Math.Min(size.X / width, size.Y / height));
        canvas.Translate(-left - width / 2, -top - height / 2);
        // SVG's initial values: an opaque black fill and no stroke.
        DrawChildren(new Style("#000000", 1, "none", 1, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter));
    }

    private void DrawChildren(Style inherited)
    {
        // Groups recurse, and a stack overflow could not be caught, so a group at this depth is
        // refused like an unknown element.
        const int deepest = 64;
        // IsEmptyElement is read before the reader moves on, since an empty element has no end tag
        // to stop at.
        for (var hasChildren = !xml.IsEmptyElement; hasChildren && NextChild();)
        {
            if (xml.Name == "defs")
                ReadDefinitions();
            else if (xml is { Name: "g", Depth: < deepest })
                DrawGroup(inherited);
            else if (xml is { Name: "path", IsEmptyElement: true })
                DrawPath(inherited);
            else
                throw Unknown();
        }
    }

    private void DrawGroup(Style style)
    {
        var saved = canvas.Save();
        if (xml["transform"] is { } transform)
            Transform(transform);
        // The transform is already in force, so the clip lies in the group's own coordinates. The
        // reader never goes back, so a clip must be known by now.
        if (xml["clip-path"] is { } clip)
            canvas.ClipPath(clips.GetValueOrDefault(clip) ?? throw Unknown(), antialias: true);
        if (xml["opacity"] is { } opacity)
        {
            // The layer fades the group as a whole; fading each path would let overlapping ones
            // show through each other.
            using var layer = new SKPaint { Color = Color.White.ToSkia(Number(opacity)) };
            canvas.SaveLayer(layer);
        }

        DrawChildren(ReadStyle(style, "transform", "clip-path", "opacity"));
        canvas.RestoreToCount(saved);
    }

    private void Transform(string steps)
    {
        // "translate(10 20) scale(2)" becomes "translate(10 20" and "scale(2". Concatenated in
        // that order, the scale reaches a point first: (1, 1) goes to (2, 2), then (12, 22).
        foreach (var step in steps.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = step.Split('(');
            canvas.Concat((parts[0], Numbers(parts[^1])) switch
            {
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                _ => throw Unknown(),
            });
        }
    }

    private void DrawPath(Style inherited)
    {
        using var path = ReadPath();
        var style = ReadStyle(inherited, "d");
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (style.StrokeWidth, style.Cap, style.Join);
        Paint(path, SKPaintStyle.Fill, style.Fill, style.FillOpacity);
        // Skia draws a stroke of width 0 as a hairline, where SVG draws nothing.
        if (style.StrokeWidth > 0)
            Paint(path, SKPaintStyle.Stroke, style.Stroke, style.StrokeOpacity);
    }

    private void Paint(SKPath path, SKPaintStyle how, string ink, float opacity)
    {
        if (ink == "none")
            return;

        // An ink that names no gradient gives null, which also clears the shader that the path
        // before left in the paint.
        using var shader = gradients.GetValueOrDefault(ink)?.Over(path.TightBounds);
        (paint.Style, paint.Shader) = (how, shader);
        // Under a shader only the paint's alpha counts, so white carries the opacity.
        paint.Color = (shader is null ? ReadColor(ink) : Color.White).ToSkia(opacity);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Overrides the inherited style with the element's attributes. The caller deals with
    /// otherAttributes itself; any further name, or a cap or join other than round, refuses the
    /// picture.
    /// </summary>
    private Style ReadStyle(Style style, params ReadOnlySpan<string> otherAttributes)
    {
        while (xml.MoveToNextAttribute())
        {
            style = xml.Name switch
            {
                "fill" => style with { Fill = xml.Value },
                "fill-opacity" => style with { FillOpacity = Number(xml.Value) },
                "stroke" => style with { Stroke = xml.Value },
                "stroke-opacity" => style with { StrokeOpacity = Number(xml.Value) },
                "stroke-width" => style with { StrokeWidth = Number(xml.Value) },
                "stroke-linecap" when xml.Value == "round" => style with { Cap = SKStrokeCap.Round },
                "stroke-linejoin" when xml.Value == "round" => style with { Join = SKStrokeJoin.Round },
                var name => otherAttributes.Contains(name) ? style : throw Unknown(),
            };
        }

        // On an attribute IsEmptyElement would be false, and DrawChildren would look for children
        // that an empty group does not have.
        xml.MoveToElement();
        return style;
    }

    /// <summary>
    /// Fill and Stroke keep the attribute's text, which Paint resolves. As a value it is copied, so
    /// siblings do not see each other's changes.
    /// </summary>
    private readonly record struct Style(
        string Fill, float FillOpacity, string Stroke, float StrokeOpacity, float StrokeWidth, SKStrokeCap Cap, SKStrokeJoin Join);
}
