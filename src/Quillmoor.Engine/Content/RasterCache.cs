using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Quillmoor.Engine.Content;

internal sealed class Raster(Sprite sprite, SKImage image)
{
    public Sprite Sprite { get; } = sprite;

    public SKImage Image { get; } = image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes => (long)(Size.X * Size.Y * 4);

    /// <summary>So large that nobody sees it being moved to the nearest pixel.</summary>
    public bool IsLarge => Size.X > Fillable.WholePixelWidth;

    public long LastUsed { get; set; }
}

/// <summary>The pixels of the sprites: made on background threads, kept within a budget. Main thread only.</summary>
public static class RasterCache
{
    private const int LargestSide = 4096;
    private const int IdleFrames = 900;

    private static readonly TimeSpan PatiencePerFrame = TimeSpan.FromMilliseconds(5);

    // A frame that has already had its share of time waits no longer, as the wait would turn it into a dropped frame.
    private static readonly TimeSpan LatestWait = TimeSpan.FromMilliseconds(10);
    private static readonly List<Raster> All = [];
    private static readonly BlockingCollection<Job>[] Queues = [[], []];
    private static readonly BlockingCollection<(Sprite Sprite, SKImage? Image)> Finished = [];
    private static long frame;
    private static long bytes;
    private static int pending;
    private static TimeSpan waited;
    private static long frameStartedAt = Stopwatch.GetTimestamp();

    static RasterCache()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i++)
            new Thread(Work) { IsBackground = true, Name = "Rasteriser", Priority = ThreadPriority.BelowNormal }.Start();
    }

    // A larger window needs more pixels for the same pictures.
    private static float BudgetBytes => (64 << 20) * Math.Max(1, 4 * Viewport.Current.Scale * Viewport.Current.Scale);

    /// <summary>Blocks until every picture asked for so far is ready; false if none was outstanding.</summary>
    public static bool WaitForPending()
    {
        var wasPending = pending > 0;
        while (pending > 0)
            Adopt(Finished.Take());
        return wasPending;
    }

    /// <summary>The closest pixels at hand, if any; better ones are ordered when those would look soft or jagged.</summary>
    internal static Raster? Get(Sprite sprite, Vector2 pixels, bool urgent = true)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        Raster? best = null;
        var bestMismatch = float.MaxValue;
        foreach (var raster in sprite.Rasters)
        {
            var ratio = raster.Size / pixels;
            var mismatch = Math.Max(Mismatch(ratio.X), Mismatch(ratio.Y));
            if (mismatch < bestMismatch)
                (best, bestMismatch) = (raster, mismatch);
        }

        if (bestMismatch > 1 && sprite is { IsRasterising: false, IsBroken: false })
        {
            sprite.IsRasterising = true;
            pending++;
            Queues[urgent ? 0 : 1].Add(new Job(sprite, (int)pixels.X, (int)pixels.Y));
        }

        best?.LastUsed = frame;
        return best;
    }

    /// <summary>
    /// As <see cref="Get"/>, but a frame spares a few milliseconds for pictures that would otherwise be missing, unless
    /// it has run long already.
    /// </summary>
    internal static Raster? GetToShow(Sprite sprite, Vector2 pixels)
    {
        if (Get(sprite, pixels) is { } raster)
            return raster;

        while (sprite.IsRasterising && waited < PatiencePerFrame && Stopwatch.GetElapsedTime(frameStartedAt) < LatestWait)
        {
            var start = Stopwatch.GetTimestamp();
            if (Finished.TryTake(out var result, millisecondsTimeout: 1))
                Adopt(result);
            waited += Stopwatch.GetElapsedTime(start);
        }

        return Get(sprite, pixels);
    }

    /// <summary>Adopts the pictures that are ready, at the start of a frame.</summary>
    internal static void AdoptFinished()
    {
        frameStartedAt = Stopwatch.GetTimestamp();
        while (pending > 0 && Finished.TryTake(out var result))
            Adopt(result);
    }

    internal static void EndFrame()
    {
        while (bytes > BudgetBytes && All.MinBy(static raster => raster.LastUsed) is { } oldest && oldest.LastUsed < frame)
            Drop(oldest);
        frame++;
        waited = TimeSpan.Zero;
    }

    internal static void Release(Sprite sprite) => DropAll(raster => raster.Sprite == sprite && raster.LastUsed < frame - 1);

    internal static void ReleaseIdle() => DropAll(raster => raster.LastUsed < frame - IdleFrames);

    // Up to 1 is good enough. Shrinking a little is harmless, while enlarging blurs at once.
    private static float Mismatch(float ratio) => ratio >= 1 ? (ratio - 1) / 0.35f : (1 - ratio) / 0.06f;

    private static void Adopt((Sprite Sprite, SKImage? Image) result)
    {
        pending--;
        result.Sprite.IsRasterising = false;
        result.Sprite.IsBroken = result.Image is null;
        if (result.Image is null)
            return;

        var raster = new Raster(result.Sprite, result.Image) { LastUsed = frame };
        result.Sprite.Rasters.Add(raster);
        All.Add(raster);
        bytes += raster.Bytes;
    }

    private static void DropAll(Predicate<Raster> match) => All.FindAll(match).ForEach(Drop);

    private static void Drop(Raster raster)
    {
        All.Remove(raster);
        raster.Sprite.Rasters.Remove(raster);
        bytes -= raster.Bytes;
        raster.Image.Dispose();
    }

    private static void Work()
    {
        while (true)
        {
            BlockingCollection<Job>.TakeFromAny(Queues, out var job);
            SKImage? image = null;
            Log.Guard(() => image = job.Sprite.Rasterise(job.Width, job.Height));
            Finished.Add((job.Sprite, image));
        }
    }

    private readonly record struct Job(Sprite Sprite, int Width, int Height);
}
