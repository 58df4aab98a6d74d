/*
 * Draws a frame by collecting the stage's display list, finding what can be seen from front to
 * back, and painting that from back to front. FindVisible hands its result to Paint through
 * frontToBack, whose indices fit only the entries it was given, so the two run as a pair on the
 * same span. Waiting rehearsals then go through the same pair on a surface that is not shown. The
 * caches hear of the frame's end last, so stamps made while rehearsing count towards this frame.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

internal sealed class Renderer : IDisposable
{
    private readonly BandedPlayback playback = new();
    private readonly DisplayList displayList = new();
    private readonly DisplayList rehearsalList = new();
    private readonly Covers covers = new();
    private readonly List<(int Entry, Graphic Graphic, Rect Clip)> frontToBack = [];
    private readonly List<Rehearsal> rehearsals = [];
    private readonly SKPaint paint = new() { IsAntialias = true };

    /// <param name="surface">The canvas's own, if it is known.</param>
    public void Draw(SKCanvas canvas, SKSurface? surface, Stage stage, Viewport viewport)
    {
        var entries = displayList.Collect(stage, viewport);
        FindVisible(entries, viewport.StageToPixels, covered: true);
        var isAccelerated = canvas.Context is not null;
        var frame = surface is null ? canvas : playback.Begin(surface);
        frame.Clear(viewport.Background.ToSkia());
        Paint(frame, entries, viewport, isAccelerated, rehearses: false);
        playback.End();
        Rehearse(viewport, isAccelerated);

        RasterCache.EndFrame();
        StampCache.EndFrame();
    }

    /// <summary>Draws the parts out of sight when the current frame is drawn.</summary>
    public void Add(Rehearsal rehearsal) => rehearsals.Add(rehearsal);

    public void Dispose()
    {
        paint.Dispose();
        playback.Dispose();
    }

    /// <summary>
    /// True for turns by a multiple of 90 degrees, flipped or not, where one of the two diagonals
    /// vanishes. Only then does the box around a transformed rectangle hold nothing but that
    /// rectangle.
    /// </summary>
    private static bool IsUpright(Matrix3x2 matrix) =>
        Math.Min(Math.Abs(matrix.M12) + Math.Abs(matrix.M21), Math.Abs(matrix.M11) + Math.Abs(matrix.M22)) < 1e-6f;

    /// <param name="isAccelerated">Whether the window's graphics card draws, which needs no stamps.</param>
    private void Rehearse(Viewport viewport, bool isAccelerated)
    {
        // One left over from an earlier frame counts as done and is dropped undrawn.
        rehearsals.RemoveAll(rehearsal => rehearsal.IsDone);
        if (rehearsals.Count == 0)
            return;

        // A graphic is stamped once it has kept its look for some frames: the passes are those frames, behind a curtain.
        using var backstage = SKSurface.Create(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight));
        List<SceneObject> parts = [.. rehearsals.SelectMany(rehearsal => rehearsal.Parts)];
        for (var pass = 0; pass < Fillable.FramesUntilSettled; pass++)
        {
            var entries = rehearsalList.CollectAtRest(parts, viewport);
            FindVisible(entries, viewport.StageToPixels, covered: false);
            Paint(backstage.Canvas, entries, viewport, isAccelerated, rehearses: true);
        }

        rehearsals.ForEach(rehearsal => rehearsal.TakePlace());
        rehearsals.Clear();
    }

    private void Paint(SKCanvas canvas, ReadOnlySpan<DisplayList.Entry> entries, Viewport viewport, bool isAccelerated, bool rehearses)
    {
        var baseSave = canvas.Save();
        Rect? lastClip = null;
        for (var i = frontToBack.Count - 1; i >= 0; i--)
        {
            var (index, graphic, clip) = frontToBack[i];
            if (clip != lastClip)
            {
                // A clip can only narrow the one before it, and this one is in pixels, so the old
                // clip and the last graphic's matrix must both go first.
                canvas.RestoreToCount(baseSave);
                canvas.Save();
                canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
                lastClip = clip;
            }

            ref readonly var entry = ref entries[index];
            var rect = entry.Node.LocalRect;
            // Puts the origin at the rectangle's top left and turns y down: with corners (-50,
            // -20) and (50, 20), the graphic's (0, 0) goes to (-50, 20) and its (100, 40) to (50,
            // -20).
            var matrix = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * entry.ToStage * viewport.StageToPixels;
            var context = new DrawContext(canvas, paint, rect.Size, entry.Alpha, matrix, viewport.Scale, isAccelerated)
            {
                IsRehearsal = rehearses,
            };
            context.SetMatrix(matrix);
            Log.Guard((graphic, context), static call => call.graphic.Draw(call.context));
        }

        canvas.RestoreToCount(baseSave);
    }

    /// <param name="covered">Whether graphics behind large opaque ones are left out.</param>
    private void FindVisible(ReadOnlySpan<DisplayList.Entry> entries, Matrix3x2 stageToPixels, bool covered)
    {
        covers.Clear();
        frontToBack.Clear();
        // Later entries lie on top, so covers must be gathered from the end.
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref entries[i];
            var (toPixels, graphics) = (entry.ToStage * stageToPixels, entry.Node.Graphics);
            var clip = Rect.Around(stageToPixels, entry.Clip);
            clip = new Rect(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            for (var j = graphics.Length - 1; j >= 0; j--)
            {
                var reach = clip.Intersect(Rect.Around(toPixels, entry.Node.LocalRect.Expand(graphics[j].Overhang)));
                if (!graphics[j].Enabled || reach.IsEmpty || covers.Trim(reach) is not { IsEmpty: false } seen)
                    continue;

                // An untrimmed graphic keeps the entry's whole clip rather than its own reach, so
                // that neighbours share one and Paint need not set it again.
                frontToBack.Add((i, graphics[j], seen == reach ? clip : seen));
                // Added after the graphic itself, which it must not hide, and cut to the clip,
                // since nothing is painted beyond that.
                if (covered && entry.Alpha >= 1 && graphics[j].OpaqueArea is { } opaque && IsUpright(toPixels))
                    covers.Add(clip.Intersect(Rect.Around(toPixels, opaque)));
            }
        }
    }
}
