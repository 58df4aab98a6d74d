/*
 * Draws sprites into a graphic's rectangle, whole or in nine slices, from rasters that RasterCache
 * supplies for the pixel size in use. When the cache has none to show, nothing is drawn. A whole
 * picture's fitted size decides both the raster to ask for and the area to fill, and Blit then
 * either copies or resamples it.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

internal static class SpritePainter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>How many pixels a picture of this size needs. Small zooms are ignored, as they are mostly passing animation.</summary>
    public static Vector2 PixelsFor(in DrawContext context, Vector2 size) =>
        size * context.ScreenScale * (context.Zoom > 1.4f ? 2 : 1);

    /// <summary>
    /// A 200 by 100 sprite in a room of 300 by 300 has ratios 1.5 and 3: Contain gives 300 by 150,
    /// Cover 600 by 300.
    /// </summary>
    public static Vector2 FittedSize(Sprite sprite, Vector2 room, ImageFit fit)
    {
        var ratio = room / sprite.Size;
        return fit == ImageFit.Stretch ? room : sprite.Size * (fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
    }

    public static void Draw(in DrawContext context, Sprite sprite, ImageFit fit, float scrollX = 0)
    {
        var size = FittedSize(sprite, context.Size, fit);
        if (RasterCache.GetToShow(sprite, PixelsFor(context, size)) is not { } raster)
            return;

        var corner = (context.Size - size) / 2;
        context.Canvas.Save();
        if (fit == ImageFit.Cover || scrollX != 0)
            context.Canvas.ClipRect(context.Bounds);

        // Only the fraction counts, and it is never negative: -0.25 shifts left by 0.75 of the
        // width, and a second copy to the right fills the gap.
        corner.X -= (scrollX - MathF.Floor(scrollX)) * size.X;
        if (scrollX != 0)
            Blit(context, raster, corner + size * Vector2.UnitX, size);
        Blit(context, raster, corner, size);
        context.Canvas.Restore();
    }

    public static void DrawSliced(in DrawContext context, Sprite sprite, Edges slices)
    {
        if (RasterCache.GetToShow(sprite, PixelsFor(context, sprite.Size)) is not { } raster)
            return;

        var scale = raster.Size.X / sprite.Size.X;
        // Slices are measured in raster pixels, and the canvas shrinks by the same factor, so
        // borders keep their design size: at scale 2 an edge of 10 is cut at 20 and drawn as 10.
        var middle = new SKRect(slices.Left * scale, slices.Top * scale, raster.Size.X - slices.Right * scale, raster.Size.Y - slices.Bottom * scale);
        context.Canvas.Save();
        context.Canvas.Scale(1 / scale);
        context.Canvas.DrawImageNinePatch(
            raster.Image, SKRectI.Round(middle), SKRect.Create(context.Size.X * scale, context.Size.Y * scale), SKFilterMode.Linear, context.Paint);
        context.Canvas.Restore();
    }

    /// <summary>A large picture whose pixels match the screen's is copied rather than resampled.</summary>
    public static bool CanCopy(in DrawContext context, Raster raster, Vector2 size) =>
        raster.IsLarge && context.Matrix is { M12: 0, M21: 0 } matrix
        && Vector2.Abs(size * new Vector2(matrix.M11, matrix.M22) - raster.Size) is { X: < 1, Y: < 1 };

    /// <summary>
    /// The copy replaces the canvas's matrix with one built from the context's, so any further
    /// transform set by a caller would be lost.
    /// </summary>
    private static void Blit(in DrawContext context, Raster raster, Vector2 corner, Vector2 size)
    {
        if (CanCopy(context, raster, size))
            context.Copy(raster.Image, Vector2.Round(Vector2.Transform(corner, context.Matrix)));
        else
            context.Canvas.DrawImage(raster.Image, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Smooth, context.Paint);
    }
}
