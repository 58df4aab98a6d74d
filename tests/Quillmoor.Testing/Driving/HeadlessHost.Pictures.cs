/*
 * Turns the current frame into a bitmap or a PNG file without advancing the game; Screenshot crops
 * what Render draws.
 */
using SkiaSharp;

namespace Quillmoor.Testing.Driving;

public partial class HeadlessHost
{
    /// <summary>Draws the current frame with every picture in place.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Runtime.Viewport.PixelWidth, Runtime.Viewport.PixelHeight);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        // Drawing can request pictures that are not ready, so it repeats while some were pending,
        // up to nine draws in all.
        var passes = 0;
        do
            Runtime.Draw(surface);
        while (RasterCache.WaitForPending() && passes++ < 8);

        ThrowOnErrors();
        return bitmap;
    }

    /// <param name="area">A part of the stage, in place of the whole window.</param>
    public void Screenshot(string pngFile, Rect? area = null)
    {
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngFile))!);
        using var bitmap = Render();
        var pixels = Rect.Around(Runtime.Viewport.StageToPixels, area ?? Rect.Centered(Runtime.Viewport.WindowSize));
        using var part = new SKBitmap();
        // The subset shares the bitmap's pixels, so the bitmap must live until encoding is done.
        bitmap.ExtractSubset(part, SKRectI.Round(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y)));
        using var png = part.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(pngFile, png.ToArray());
    }
}
