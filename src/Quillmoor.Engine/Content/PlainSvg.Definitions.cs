/*
 * Reads the clip paths and gradients that a drawing defines, and keeps them under the text by
 * which shapes refer to them. The methods share one forward-only XML reader, so each must take
 * what it needs from an element before moving on, and must leave the reader at the end tag of what
 * it read. Markup outside the narrow form expected here is refused with an error rather than
 * skipped. Gradient.Over later fits a gradient to a shape.
 */
using System.Xml;
using SkiaSharp;

namespace Quillmoor.Engine.Content;

internal sealed partial class PlainSvg
{
    // Both by the text that refers to them: "url(#id)".
    private readonly Dictionary<string, SKPath> clips = [];
    private readonly Dictionary<string, Gradient> gradients = [];

    private void ReadDefinitions()
    {
        // An empty element has no end tag, so looking for children would run on into whatever
        // follows it.
        for (var hasChildren = !xml.IsEmptyElement; hasChildren && NextChild();)
        {
            var reference = xml.IsEmptyElement ? throw Unknown() : $"url(#{xml["id"]})";
            if (xml.Name == "clipPath")
                clips[reference] = ReadClip();
            else
                gradients[reference] = ReadGradient();
        }
    }

    private SKPath ReadClip()
    {
        Expect("id");
        if (!NextChild() || xml is not { Name: "path", IsEmptyElement: true, AttributeCount: 1 })
            throw Unknown();

        var path = ReadPath();
        // Also moves the reader on to the clip's end tag, where ReadDefinitions carries on.
        return NextChild() ? throw Unknown() : path;
    }

    private Gradient ReadGradient()
    {
        Expect("id", "x1", "y1", "x2", "y2");
        (SKPoint, SKPoint)? line = xml.Name switch
        {
            "linearGradient" => (new SKPoint(Value("x1", 0), Value("y1", 0)), new SKPoint(Value("x2", 1), Value("y2", 0))),
            "radialGradient" => null,
            _ => throw Unknown(),
        };

        var (colors, offsets) = (new List<SKColor>(), new List<float>());
        while (NextChild())
        {
            Expect("offset", "stop-color", "stop-opacity");
            // A stop must be an empty element, as its own end tag would end the loop early.
            colors.Add(xml.IsEmptyElement ? ReadColor(xml["stop-color"]).ToSkia(Value("stop-opacity", 1)) : throw Unknown());
            offsets.Add(Value("offset", 0));
        }

        return new Gradient(line, [.. colors], [.. offsets]);
    }

    private SKPath ReadPath() => SKPath.ParseSvgPathData(xml["d"] ?? "") ?? throw Unknown();

    /// <summary>
    /// Insists on the '#', whatever other forms Color.TryParse may accept.
    /// </summary>
    private Color ReadColor(string? text) => text is ['#', ..] && Color.TryParse(text, out var color) ? color : throw Unknown();

    private float Value(string attribute, float otherwise) => xml[attribute] is { } text ? Number(text) : otherwise;

    /// <summary>False at the end tag of the parent.</summary>
    private bool NextChild() => xml.Read() && xml.NodeType != XmlNodeType.EndElement;

    /// <summary>
    /// Refuses attributes that are not listed, but does not demand those that are; Value supplies
    /// defaults for missing numbers.
    /// </summary>
    private void Expect(params ReadOnlySpan<string> attributes)
    {
        while (xml.MoveToNextAttribute())
        {
            if (!attributes.Contains(xml.Name))
                throw Unknown();
        }

        // Back from the attributes to the element, whose name and emptiness the callers go on to
        // check.
        xml.MoveToElement();
    }

    /// <param name="Line">In fractions of the shape's bounds; null for a gradient from their middle outwards.</param>
    private sealed record Gradient((SKPoint From, SKPoint To)? Line, SKColor[] Colors, float[] Offsets)
    {
        public SKShader Over(SKRect bounds)
        {
            // Maps the unit square onto the bounds: with left 10, top 20, width 40 and height 30,
            // the middle (0.5, 0.5) lands on (30, 35). In bounds that are not square, a radial
            // gradient becomes an ellipse.
            var toBounds = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
            return Line is var (from, to)
                ? SKShader.CreateLinearGradient(from, to, Colors, Offsets, SKShaderTileMode.Clamp, toBounds)
                : SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, Colors, Offsets, SKShaderTileMode.Clamp, toBounds);
        }
    }
}
