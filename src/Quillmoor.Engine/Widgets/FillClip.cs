/*
 * Narrows the canvas's clip to the filled share of a graphic, as a strip or as a cached wedge; the
 * caller saves the canvas before and restores it after.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Widgets;

internal static class FillClip
{
    private const int WedgeSteps = 180;

    private static readonly SKPath?[] Wedges = new SKPath?[WedgeSteps + 1];

    public static void Apply(SKCanvas canvas, Vector2 size, FillMethod method, float amount)
    {
        if (method != FillMethod.Radial)
        {
            canvas.ClipRect(method == FillMethod.Horizontal
                ? SKRect.Create(size.X * amount, size.Y)
                : new SKRect(0, size.Y * (1 - amount), size.X, size.Y));
            return;
        }

        // Rounding up keeps a sliver visible: 0.001 gives step 1, a wedge of 2 degrees.
        var step = (int)MathF.Ceiling(amount * WedgeSteps);
        var matrix = canvas.TotalMatrix;
        canvas.Translate(size.X / 2, size.Y / 2);
        // The wedge has radius 1, so scaling by the full diagonal carries even its straight-edged
        // rim past the corners.
        canvas.Scale(size.Length());
        canvas.ClipPath(Wedges[step] ??= Wedge(MathF.Tau * step / WedgeSteps), antialias: true);
        canvas.SetMatrix(matrix);
    }

    private static SKPath Wedge(float sweep)
    {
        const int segments = 8;
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        for (var i = 0; i <= segments; i++)
            path.LineTo(MathF.Sin(sweep * i / segments), -MathF.Cos(sweep * i / segments));
        path.Close();
        return path.Detach();
    }
}
