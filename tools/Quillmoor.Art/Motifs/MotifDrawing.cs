namespace Quillmoor.Art.Motifs;

/// <summary>Placing motifs, and the small touches that many of them share.</summary>
public static class MotifDrawing
{
    /// <summary>A square picture of one motif, <paramref name="size"/> design pixels wide.</summary>
    public static Canvas Render(this Motif motif, int size, double outline = 3)
    {
        var canvas = new Canvas(size, size, size / 100.0, -50, -50) { Outline = outline };
        motif(canvas);
        return canvas;
    }

    /// <summary>The name under which the database knows a drawing: its method's name in lower case.</summary>
    public static string Key(this Delegate drawing) => drawing.Method.Name.ToLowerInvariant();

    /// <summary>Draws a motif; a small one gets a finer outline, which would otherwise swallow its details.</summary>
    public static void Place(this Canvas c, Motif motif, double x, double y, double scale, double degrees = 0)
    {
        var outline = c.Outline;
        c.Outline = Math.Min(outline, 2.2 * scale + outline * 0.5 * Math.Sqrt(scale));
        c.At(x, y, scale, degrees, () => motif(c));
        c.Outline = outline;
    }

    /// <summary>Draws several times, turned evenly around the origin.</summary>
    public static void Radially(this Canvas c, int count, Action draw)
    {
        for (var i = 0; i < count; i++)
            c.At(0, 0, 1, i * 360.0 / count, draw);
    }

    public static void Twinkle(this Canvas c, double x, double y, double radius) => c.Fill(Sparkle(x, y, radius), White);

    public static void Glint(this Canvas c, Shape path, double weight = 3) => c.Line(path, White, weight, 0.75);

    /// <summary>A pair of dark, shiny eyes, <paramref name="apart"/> to either side of x.</summary>
    public static void BeadEyes(this Canvas c, double x, double y, double apart, double radius)
    {
        foreach (var eye in (double[])[x - apart, x + apart])
        {
            c.Fill(Oval(eye, y, radius, radius * 1.25), Ink);
            c.Fill(Circle(eye - radius * 0.3, y - radius * 0.45, radius * 0.4), White);
            c.Fill(Circle(eye + radius * 0.35, y + radius * 0.5, radius * 0.18), White);
        }
    }

    public static void RoundEye(this Canvas c, double x, double y, double radius, Colour ball)
    {
        c.Flat(Circle(x, y, radius), ball);
        c.Fill(Oval(x + radius * 0.08, y + radius * 0.05, radius * 0.52, radius * 0.62), Ink);
        c.Fill(Circle(x - radius * 0.14, y - radius * 0.24, radius * 0.22), White);
    }

    public static void Blush(this Canvas c, double x, double y, double apart, double radius = 4)
    {
        c.Fill(Oval(x - apart, y, radius, radius * 0.62), "#ff5f8a", 0.45);
        c.Fill(Oval(x + apart, y, radius, radius * 0.62), "#ff5f8a", 0.45);
    }

    public static void Jewel(this Canvas c, double x, double y, double radius, Colour colour)
    {
        c.Flat(Circle(x, y, radius), colour);
        c.Fill(Circle(x - radius * 0.3, y - radius * 0.3, radius * 0.3), White, 0.85);
    }
}
