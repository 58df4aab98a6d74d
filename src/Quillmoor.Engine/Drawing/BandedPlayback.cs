using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// Without a graphics card one core would lay every pixel of a frame. So the frame is recorded, which is quick, and then
/// played back on several cores at once, each laying the pixels of a band of rows at a time. Main thread only.
/// </summary>
internal sealed class BandedPlayback : IDisposable
{
    private const int MostPainters = 6;

    // The ghost and its effects crowd the middle rows, so there are several bands to a painter, taken in turn.
    private const int BandsPerPainter = 4;

    // Each band replays the whole recording, clipped to its rows: slivers would cost more than they save.
    private const int LeastBandHeight = 40;

    /// <summary>The main thread, and threads of their own for the rest.</summary>
    private static readonly int Painters = Math.Min(MostPainters, Environment.ProcessorCount);

    private readonly SKPictureRecorder recorder = new();
    private readonly List<SemaphoreSlim> helpers = [];
    private readonly CountdownEvent helping = new(1);
    private SKSurface[] bands = [];
    private SKSurface? lastSurface;
    private SKRect bounds;
    private nint picture;
    private int nextBand;
    private bool isRecording;

    /// <summary>The canvas to draw the frame on: a recording when it can be played back in bands, else the surface's own.</summary>
    public SKCanvas Begin(SKSurface surface)
    {
        var canvas = surface.Canvas;
        if (Painters < 2 || canvas.Context is not null || !canvas.TotalMatrix.IsIdentity || !Share(surface))
            return canvas;

        isRecording = true;
        return recorder.BeginRecording(bounds);
    }

    /// <summary>Lays the pixels of the recorded frame, if it was recorded, and returns once all of them are laid.</summary>
    public void End()
    {
        if (!isRecording)
            return;

        isRecording = false;
        (picture, nextBand) = (EndRecording(recorder.Handle), 0);
        helping.Reset(helpers.Count);
        helpers.ForEach(static start => start.Release());
        PlayBands();
        helping.Wait();
        Unref(picture);
        picture = 0;
    }

    public void Dispose()
    {
        // The helpers wait for good, as background threads; only what they would paint on goes.
        foreach (var band in bands)
            band.Dispose();
        recorder.Dispose();
    }

    [DllImport("libSkiaSharp", EntryPoint = "sk_picture_recorder_end_recording")]
    private static extern nint EndRecording(nint recorder);

    [DllImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_picture")]
    private static extern void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

    [DllImport("libSkiaSharp", EntryPoint = "sk_picture_unref")]
    private static extern void Unref(nint picture);

    private void PlayBands()
    {
        for (var band = Interlocked.Increment(ref nextBand) - 1; band < bands.Length; band = Interlocked.Increment(ref nextBand) - 1)
            Log.Guard((bands[band].Canvas.Handle, picture), static call => DrawPicture(call.Item1, call.Item2, 0, 0));
    }

    /// <returns>Whether the surface's pixels are in memory, where the bands can share them out.</returns>
    private bool Share(SKSurface surface)
    {
        if (surface != lastSurface)
            Cut(lastSurface = surface);
        return bands.Length > 1;
    }

    private void Cut(SKSurface surface)
    {
        foreach (var band in bands)
            band.Dispose();
        bands = [];

        using var pixmap = surface.PeekPixels();
        if (pixmap is null)
            return;

        var (pixels, rowBytes, info) = (pixmap.GetPixels(), pixmap.RowBytes, pixmap.Info);
        bounds = SKRect.Create(info.Width, info.Height);
        bands = new SKSurface[Math.Clamp(info.Height / LeastBandHeight, 1, Painters * BandsPerPainter)];
        for (var i = 0; i < bands.Length; i++)
        {
            var (top, bottom) = (info.Height * i / bands.Length, info.Height * (i + 1) / bands.Length);
            bands[i] = SKSurface.Create(info with { Height = bottom - top }, pixels + top * rowBytes, rowBytes);
            bands[i].Canvas.Translate(0, -top);
        }

        while (helpers.Count < Math.Min(Painters, bands.Length) - 1)
        {
            var start = new SemaphoreSlim(0);
            helpers.Add(start);
            new Thread(() => Help(start)) { IsBackground = true, Name = "Band painter" }.Start();
        }
    }

    private void Help(SemaphoreSlim start)
    {
        while (true)
        {
            start.Wait();
            PlayBands();
            helping.Signal();
        }
    }
}
