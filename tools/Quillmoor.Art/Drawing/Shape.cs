using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>An outline as SVG path data, which converts to it. Shapes unite with +, cut with - and overlap with &amp;.</summary>
public sealed partial record Shape(string Data)
{
    public SKRect Bounds
    {
        get
        {
            using var path = Parse();
            return path.TightBounds;
        }
    }

    /// <summary>Twice the area over the perimeter: a disc's radius, a limb's width.</summary>
    public double Girth
    {
        get
        {
            const int Samples = 64;
            using var path = Parse();
            using var measure = new SKPathMeasure(path, forceClosed: true);
            double doubleArea = 0, perimeter = 0;
            do
            {
                perimeter += measure.Length;
                for (var i = 0; i < Samples; i++)
                {
                    var from = measure.GetPosition(measure.Length * i / Samples);
                    var to = measure.GetPosition(measure.Length * (i + 1) / Samples);
                    doubleArea += from.X * to.Y - to.X * from.Y;
                }
            }
            while (measure.NextContour());

            return perimeter > 0 ? Math.Abs(doubleArea) / perimeter : 0;
        }
    }

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Flipped => Scale(-1, 1);

    /// <summary>The shape united with its mirror image, so that half of a symmetric figure is enough.</summary>
    public Shape Mirrored => this + Flipped;

    public static implicit operator Shape(string data) => new(data);

    public static Shape operator +(Shape a, Shape b) => Combine(a, b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => Combine(a, b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => Combine(a, b, SKPathOp.Intersect);

    public Shape Move(double x, double y) => Transform(SKMatrix.CreateTranslation((float)x, (float)y));

    public Shape Scale(double x, double y) => Transform(SKMatrix.CreateScale((float)x, (float)y));

    public Shape Turn(double degrees, double x = 0, double y = 0) =>
        Transform(SKMatrix.CreateRotationDegrees((float)degrees, (float)x, (float)y));

    /// <summary>The area that a round pen of this width covers along the path.</summary>
    public Shape Thick(double width)
    {
        using var path = Parse();
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = (float)width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var covered = pen.GetFillPath(path, 4);
        var area = From(covered);
        return area + area;
    }

    private static Shape Combine(Shape a, Shape b, SKPathOp operation)
    {
        using var first = a.Parse();
        using var second = b.Parse();
        using var result = first.Op(second, operation);
        if (result is null)
            return Combine(a, b.Move(0.07, 0.03), operation); // Skia gives up on some edges that coincide exactly.

        using var wound = result.ToWinding();
        return From(wound ?? result);
    }

    private static Shape From(SKPath path) => new(Number().Replace(
        path.ToSvgPathData(),
        match => Math.Round(double.Parse(match.Value, CultureInfo.InvariantCulture), 2).ToString(CultureInfo.InvariantCulture)));

    private Shape Transform(SKMatrix matrix)
    {
        using var path = Parse();
        path.Transform(matrix);
        return From(path);
    }

    private SKPath Parse() =>
        Data.Length == 0 ? new SKPath() : SKPath.ParseSvgPathData(Data) ?? throw new FormatException($"Bad path data: {Data}");

    [GeneratedRegex(@"-?\d+(\.\d+)?(e[-+]?\d+)?")]
    private static partial Regex Number();
}
