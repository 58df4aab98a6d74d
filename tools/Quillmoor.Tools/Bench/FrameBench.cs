/*
 * Measures the same busy play at two stages of the game and judges the cost of its frames. Run
 * calls Measure for the early and then the late game; Measure has Play produce the frames and
 * prints their figures. Both share one Figures, so a single missed limit fails the bench. Run then
 * compares the two averages and sums up all frames in one line.
 */
using Frame = Quillmoor.Tools.Bench.FrameMeter.Frame;

namespace Quillmoor.Tools.Bench;

/// <summary>What a frame of a busy battle costs, early and late in the game, with pictures and music made beside it.</summary>
internal static class FrameBench
{
    private const int FrameCount = 1000;
    private const double SlowFrame = 25;

    public static bool Run()
    {
        var figures = new Figures();
        var early = Measure("Stage 20", BusyBattle.StartEarly, figures);
        var late = Measure("Stage 2,000, everything owned", BusyBattle.StartLate, figures);
        // A ratio holds on slow and fast machines alike: 6 ms late against 4 ms early is 1.5
        // times, which passes.
        figures.AtMost(2, "a frame, against one at stage 20", late.AverageFrame / early.AverageFrame, "times");

        // One line to set beside those of other runs: a slow frame without a pause in it was the host's.
        List<Frame> all = [.. early.Frames, .. late.Frames];
        var (slowest, longestPause) = (all.Max(frame => frame.Whole), all.Max(frame => frame.Pause));
        var fullCollections = early.FullCollections + late.FullCollections;
        Console.WriteLine(
            Invariant($"Of {all.Count} frames: the slowest {slowest:0.00} ms, {SlowOnes(all)} over {SlowFrame} ms, ") +
            Invariant($"the collector's longest pause in one {longestPause:0.00} ms, ") +
            Invariant($"{fullCollections} full collections meanwhile"));
        return figures.AreMet;
    }

    private static Played Measure(string title, Action<GameDriver> start, Figures figures)
    {
        Console.WriteLine($"{title}: {FrameCount} frames of 540 by 960 pixels");
        var played = Play(start);
        var frames = played.Frames;
        // Whole frames are compared with replays over the same frames, so that both averages cover
        // the same drawing. The first frame is replayed, so the list is not empty.
        var replayed = frames.FindAll(frame => frame.Replay is not null);
        var replay = replayed.Average(frame => frame.Replay!.Value);
        Figures.Note("a whole frame", played.AverageFrame, "ms");
        Figures.Note("a bare replay of its drawing", replay, "ms");
        figures.AtMost(2, "a whole frame, against its replay", replayed.Average(frame => frame.Whole) / replay, "times");
        figures.Under(1, "the game's own step", frames.Average(frame => frame.Step), "ms");
        figures.Under(SlowFrame, "the slowest frame", frames.Max(frame => frame.Whole), "ms");
        Figures.Note($"frames over {SlowFrame} ms", SlowOnes(frames), "");
        figures.Under(5, "the collector's longest pause inside a frame", frames.Max(frame => frame.Pause), "ms");
        Figures.Note("full collections meanwhile, on any thread", played.FullCollections, "");
        figures.Under(16, "allocated a frame", frames.Average(frame => frame.Bytes) / 1024, "KB");
        Figures.Note("allocated meanwhile for pictures, music and saves", played.BackgroundBytes / 1024.0 / frames.Count, "KB");
        return played;
    }

    private static int SlowOnes(List<Frame> frames) => frames.Count(frame => frame.Whole > SlowFrame);

    private static Played Play(Action<GameDriver> start)
    {
        using var game = new GameDriver { RunsAsShipped = true };
        // The meter must be there before the start, because it installs the handler that runs the
        // game's frames.
        using var meter = new FrameMeter(game);
        start(game);
        // Frames played on the way to the battle do not count. Clearing also restarts the meter's
        // count for its replays.
        meter.Frames.Clear();

        // Both counters run for the whole process, so their values after the start are taken off
        // at the end.
        var (bytes, fullCollections) = (BackgroundBytes(), GC.CollectionCount(2));
        var battle = new BusyBattle(game);
        // A tap covers several frames, so the list may pass 1000 a little; averages therefore
        // divide by the real count.
        while (meter.Frames.Count < FrameCount)
            battle.Tap();

        // A popup in the way would make the figures those of another screen.
        var stage = Progress.GetCurrentLevel();
        Console.WriteLine($"  {battle.PagesOpened} pages opened, stage {stage} reached");
        return new Played(meter.Frames, BackgroundBytes() - bytes, GC.CollectionCount(2) - fullCollections);
    }

    /// <summary>
    /// What the whole process allocated less the share of this thread, which plays the frames. It
    /// has a meaning only as a difference between two calls on that thread.
    /// </summary>
    private static long BackgroundBytes() => GC.GetTotalAllocatedBytes() - GC.GetAllocatedBytesForCurrentThread();

    private sealed record Played(List<Frame> Frames, long BackgroundBytes, int FullCollections)
    {
        public double AverageFrame => Frames.Average(frame => frame.Whole);
    }
}
