namespace Quillmoor.Tools.Bench;

/// <summary>Runs the measurements one after another. The limits are meant for a Release build on a quiet machine.</summary>
internal static class Benches
{
    // The frames come first, so that they meet code as cold as a player's is.
    private static readonly (string Name, Func<bool> Run)[] All =
    [
        ("frames", FrameBench.Run),
        ("still", StillBench.Run),
        ("launch", LaunchBench.Run),
        ("heap", HeapBench.Run),
        ("numbers", NumberBench.Run),
        ("server", ServerBench.Run),
    ];

    /// <returns>Null when there is no bench of that name.</returns>
    public static bool? Run(string? only)
    {
        var chosen = All.Where(bench => only is null || bench.Name == only).ToList();
        if (chosen.Count == 0)
            return null;

        var missed = new List<string>();
        foreach (var (name, run) in chosen)
        {
            Console.WriteLine($"== {name}");
            if (!run())
                missed.Add(name);
        }

        Console.WriteLine(missed.Count == 0 ? "Every limit is met." : $"Missed: {string.Join(", ", missed)}.");
        return missed.Count == 0;
    }
}
