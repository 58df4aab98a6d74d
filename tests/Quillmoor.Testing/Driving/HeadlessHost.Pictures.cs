using SkiaSharp;

namespace Quillmoor.Testing;

public partial class HeadlessHost
{
    /// <summary>Draws the current frame with every picture in place.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Runtime.Viewport.PixelWidth, Runtime.Viewport.PixelHeight);
        using var canvas = new SKCanvas(bitmap);
        var passes = 0;
        do
            Runtime.Draw(canvas);
        while (RasterCache.WaitForPending() && passes++ < 8);

        ThrowOnErrors();
        return bitmap;
    }

    public void Screenshot(string pngFile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngFile))!);
        using var bitmap = Render();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(pngFile, png.ToArray());
    }
}
