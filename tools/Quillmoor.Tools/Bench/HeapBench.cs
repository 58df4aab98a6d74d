namespace Quillmoor.Tools.Bench;

/// <summary>Plays eight hours of a busy battle as fast as it can, and watches the heap.</summary>
internal static class HeapBench
{
    private const int Hours = 8;
    private const int TapsPerHour = 36_000;
    private const int TapsPerPicture = 173;
    private const double Megabyte = 1 << 20;

    public static bool Run()
    {
        using var game = new GameDriver { RunsAsShipped = true, RunsWorkInline = true };
        BusyBattle.StartEarly(game);
        var battle = new BusyBattle(game);
        var heaps = new List<double>();
        for (var hour = 1; hour <= Hours; hour++)
        {
            for (var tap = 0; tap < TapsPerHour; tap++)
            {
                battle.Tap();
                if (tap % TapsPerPicture == 0)
                    game.Render().Dispose();
            }

            heaps.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
            var stage = Progress.GetCurrentLevel();
            Figures.Note($"the heap after hour {hour}, at stage {stage}", heaps[^1], "MB");
        }

        // In the first hour the pools and caches fill.
        var figures = new Figures();
        figures.Under(5, "its growth from the first hour to the last", 100 * (heaps[^1] / heaps[0] - 1), "%");
        return figures.AreMet;
    }
}
