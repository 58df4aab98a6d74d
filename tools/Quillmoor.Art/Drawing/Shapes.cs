using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>The basic shapes. Angles are in degrees, clockwise from three o'clock.</summary>
public static class Shapes
{
    // A cubic curve whose handles have this share of the radius is a quarter circle.
    private const double Handle = 0.5523;

    public static Shape Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static Shape Oval(double x, double y, double rx, double ry)
    {
        double hx = rx * Handle, hy = ry * Handle;
        return $"M{x - rx:0.##} {y:0.##}C{x - rx:0.##} {y - hy:0.##} {x - hx:0.##} {y - ry:0.##} {x:0.##} {y - ry:0.##}"
            + $"S{x + rx:0.##} {y - hy:0.##} {x + rx:0.##} {y:0.##}S{x + hx:0.##} {y + ry:0.##} {x:0.##} {y + ry:0.##}"
            + $"S{x - rx:0.##} {y + hy:0.##} {x - rx:0.##} {y:0.##}Z";
    }

    /// <summary>A rectangle from its top left corner.</summary>
    public static Shape Box(double x, double y, double width, double height, double corner = 0)
    {
        double r = corner, right = x + width, bottom = y + height;
        if (r == 0)
            return $"M{x:0.##} {y:0.##}H{right:0.##}V{bottom:0.##}H{x:0.##}Z";

        return $"M{x + r:0.##} {y:0.##}H{right - r:0.##}q{r:0.##} 0 {r:0.##} {r:0.##}V{bottom - r:0.##}"
            + $"q0 {r:0.##} {-r:0.##} {r:0.##}H{x + r:0.##}q{-r:0.##} 0 {-r:0.##} {-r:0.##}V{y + r:0.##}"
            + $"q0 {-r:0.##} {r:0.##} {-r:0.##}Z";
    }

    /// <summary>A pointed window or door standing on (x, bottom).</summary>
    public static Shape Arch(double x, double bottom, double width, double height) =>
        $"M{x - width / 2:0.##} {bottom:0.##}v{width * 0.7 - height:0.##}q0 {-width * 0.5:0.##} {width / 2:0.##} {-width * 0.7:0.##}"
        + $"q{width / 2:0.##} {width * 0.2:0.##} {width / 2:0.##} {width * 0.7:0.##}V{bottom:0.##}Z";

    public static Shape Star(double x, double y, double outer, double inner, int points = 5) =>
        "M" + string.Join('L', Enumerable.Range(0, points * 2).Select(i =>
        {
            var radius = i % 2 == 0 ? outer : inner;
            return Around(x, y, radius, radius, -90 + i * 180.0 / points);
        })) + "Z";

    /// <summary>An oval with a scalloped edge: wool, smoke, leaves.</summary>
    public static Shape Puff(double x, double y, double rx, double ry, int bumps, double bulge = 0.3)
    {
        using var oval = SKPath.ParseSvgPathData(Oval(x, y, rx, ry).Data);
        using var rim = new SKPathMeasure(oval);
        var height = Math.Min(bulge * Math.Sqrt(rx * ry) * 1.2, rim.Length / bumps * 0.6);

        // Stepping along the rim, not by angle, keeps the bumps of a flat oval round.
        string Point(double bump, double lift)
        {
            rim.GetPositionAndTangent((float)(rim.Length * (bump % bumps) / bumps), out var at, out var along);
            return $"{at.X + along.Y * lift:0.##} {at.Y - along.X * lift:0.##}";
        }

        return $"M{Point(0, 0)}" + string.Concat(Enumerable.Range(0, bumps).Select(i =>
        {
            var lift = height * (i % 3 == 1 ? 1.05 : 0.8);
            return $"C{Point(i + 0.15, lift)} {Point(i + 0.85, lift)} {Point(i + 1, 0)}";
        })) + "Z";
    }

    public static Shape Sparkle(double x, double y, double radius) =>
        $"M{x:0.##} {y - radius:0.##}Q{x:0.##} {y:0.##} {x + radius:0.##} {y:0.##}Q{x:0.##} {y:0.##} {x:0.##} {y + radius:0.##}"
        + $"Q{x:0.##} {y:0.##} {x - radius:0.##} {y:0.##}Q{x:0.##} {y:0.##} {x:0.##} {y - radius:0.##}Z";

    /// <summary>A drop or a flame: round at (x, y), with its tip upwards.</summary>
    public static Shape Drop(double x, double y, double radius) =>
        new Shape("M0 -20C4 -12 10 -7 10 0C10 13 -10 13 -10 0C-10 -7 -3 -11 0 -20Z").Scale(radius / 10, radius / 10).Move(x, y);

    private static string Around(double x, double y, double rx, double ry, double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return $"{x + rx * cos:0.##} {y + ry * sin:0.##}";
    }
}
