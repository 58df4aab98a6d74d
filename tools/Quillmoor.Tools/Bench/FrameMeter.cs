/*
 * Takes over how a GameDriver runs its frames and records what each one costs. The constructor
 * installs a handler that connects the runtime on frame 0, then has Run wait, step, draw and
 * measure, and lastly mixes the sound. Results gather in Frames, which the owner reads and may
 * clear. The meter must be made before the game's first frame, or Connect is never called.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Quillmoor.Tools.Bench;

/// <summary>Steps, draws and sounds a driver's frames at the pace of a real window, and measures each.</summary>
internal sealed class FrameMeter : IDisposable
{
    private const int FramesPerReplay = 5;

    private readonly SKSurface surface;
    /// <summary>
    /// Holds a thirtieth of a second of samples for all channels.
    /// </summary>
    private readonly float[] sound = new float[Mixer.SampleRate / 30 * Mixer.Channels];
    private long lastFrameAt;

    public FrameMeter(GameDriver game, int width = 540, int height = 960)
    {
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        game.WaitsForBackgroundWork = false;
        game.RunFrame = runtime =>
        {
            if (Time.FrameCount == 0)
                Connect(runtime, width, height);
            Run(runtime);
            runtime.Mixer.Mix(sound);
        };
    }

    public List<Frame> Frames { get; } = [];

    public void Dispose() => surface.Dispose();

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static void Connect(Runtime runtime, int width, int height)
    {
        runtime.Viewport.Resize(width, height);
        runtime.Mixer.Connect();
        Worker.Run(Mixer.PrepareEffects);
    }

    private void Run(Runtime runtime)
    {
        // As in the window, the collector has the time between frames.
        runtime.CollectBetweenFrames(TimeSpan.FromMilliseconds(MillisecondsToNextFrame()));
        // The rest is worked out again, since collecting has used some of it. A late frame gives a
        // negative rest, which Sleep would not accept.
        Thread.Sleep((int)Math.Max(0, MillisecondsToNextFrame()));
        // Read after the collection and the sleep, so that neither counts towards the frame.
        var (bytes, paused) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration());
        lastFrameAt = Stopwatch.GetTimestamp();
        runtime.Step(HeadlessHost.FrameSeconds);
        var step = MillisecondsSince(lastFrameAt);
        runtime.Draw(surface);
        var (whole, pause) = (MillisecondsSince(lastFrameAt), (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        // Read before the replay, whose own allocations would otherwise be charged to the frame.
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // Frames 0, 5, 10 and so on are replayed.
        var replay = Frames.Count % FramesPerReplay == 0 ? Replay(runtime) : (double?)null;
        Frames.Add(new Frame(step, whole, replay, bytes, pause));
    }

    private double MillisecondsToNextFrame() => 1000 * HeadlessHost.FrameSeconds - MillisecondsSince(lastFrameAt);

    /// <summary>
    /// Draws the frame again into a recording, untimed, and then times the playback alone. That
    /// leaves out the game's own work in Draw.
    /// </summary>
    private double Replay(Runtime runtime)
    {
        using var recorder = new SKPictureRecorder();
        runtime.Draw(recorder.BeginRecording(surface.Canvas.DeviceClipBounds));
        using var picture = recorder.EndRecording();
        var start = Stopwatch.GetTimestamp();
        surface.Canvas.DrawPicture(picture);
        return MillisecondsSince(start);
    }

    /// <summary>Times are in milliseconds; only some frames are replayed. The pause is the collector's, in the frame.</summary>
    internal readonly record struct Frame(double Step, double Whole, double? Replay, long Bytes, double Pause);
}
