using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

internal sealed class Renderer : IDisposable
{
    private readonly DisplayList displayList = new();
    private readonly SKPaint paint = new() { IsAntialias = true };

    public void Draw(SKCanvas canvas, Stage stage, Viewport viewport)
    {
        canvas.Clear(viewport.Background.ToSkia());
        var baseSave = canvas.Save();
        Rect? clip = null;
        foreach (ref readonly var entry in displayList.Collect(stage, viewport))
        {
            var rect = entry.Node.LocalRect;
            foreach (var graphic in entry.Node.Graphics)
            {
                if (!graphic.Enabled || entry.Clip.Intersect(Rect.Around(entry.ToStage, rect.Expand(graphic.Overhang))).IsEmpty)
                    continue;

                if (clip != entry.Clip)
                {
                    canvas.RestoreToCount(baseSave);
                    canvas.Save();
                    var pixels = Rect.Around(viewport.StageToPixels, entry.Clip);
                    canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
                    clip = entry.Clip;
                }

                var matrix = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * entry.ToStage * viewport.StageToPixels;
                var context = new DrawContext(canvas, paint, rect.Size, entry.Alpha, matrix, viewport.Scale);
                context.SetMatrix(matrix);
                Log.Guard((graphic, context), static call => call.graphic.Draw(call.context));
            }
        }

        canvas.RestoreToCount(baseSave);
        RasterCache.EndFrame();
    }

    public void Dispose() => paint.Dispose();
}
