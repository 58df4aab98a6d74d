using Frame = Quillmoor.Tools.Bench.FrameMeter.Frame;

namespace Quillmoor.Tools.Bench;

/// <summary>What a frame of a busy battle costs, early and late in the game, with pictures and music made beside it.</summary>
internal static class FrameBench
{
    private const int FrameCount = 1000;

    public static bool Run()
    {
        var figures = new Figures();
        var early = Measure("Stage 20", BusyBattle.StartEarly, figures);
        var late = Measure("Stage 2,000, everything owned", BusyBattle.StartLate, figures);
        figures.AtMost(2, "a frame, against one at stage 20", late / early, "times");
        return figures.AreMet;
    }

    /// <returns>The milliseconds of an average frame.</returns>
    private static double Measure(string title, Action<GameDriver> start, Figures figures)
    {
        Console.WriteLine($"{title}: {FrameCount} frames of 540 by 960 pixels");
        var (frames, allocated) = Play(start);
        var replayed = frames.FindAll(frame => frame.Replay is not null);
        var (whole, replay) = (frames.Average(frame => frame.Whole), replayed.Average(frame => frame.Replay!.Value));
        Figures.Note("a whole frame", whole, "ms");
        Figures.Note("a bare replay of its drawing", replay, "ms");
        figures.AtMost(2, "a whole frame, against its replay", replayed.Average(frame => frame.Whole) / replay, "times");
        figures.Under(1, "the game's own step", frames.Average(frame => frame.Step), "ms");
        figures.Under(25, "the slowest frame", frames.Max(frame => frame.Whole), "ms");
        figures.Under(16, "allocated a frame", frames.Average(frame => frame.Bytes) / 1024, "KB");
        Figures.Note("allocated meanwhile for pictures, music and saves", allocated / 1024.0 / frames.Count, "KB");
        return whole;
    }

    private static (List<Frame> Frames, long BackgroundBytes) Play(Action<GameDriver> start)
    {
        using var game = new GameDriver { RunsAsShipped = true };
        using var meter = new FrameMeter(game);
        start(game);
        meter.Frames.Clear();

        var before = BackgroundBytes();
        var battle = new BusyBattle(game);
        while (meter.Frames.Count < FrameCount)
            battle.Tap();

        // A popup in the way would make the figures those of another screen.
        var stage = Progress.GetCurrentLevel();
        Console.WriteLine($"  {battle.PagesOpened} pages opened, stage {stage} reached");
        return (meter.Frames, BackgroundBytes() - before);
    }

    private static long BackgroundBytes() => GC.GetTotalAllocatedBytes() - GC.GetAllocatedBytesForCurrentThread();
}
