using System.Diagnostics;
using System.Globalization;

namespace Quillmoor.Tools.Playtest;

/// <summary>Lets the bot play a new account for each seed. A process holds one game, so each seed gets its own.</summary>
public static class Playtests
{
    private const string MemoryFolder = "/dev/shm";

    /// <param name="seeds">Separated by commas.</param>
    /// <param name="lastStage">The play ends when this stage is beaten.</param>
    public static bool Run(string seeds, int lastStage)
    {
        if (int.TryParse(seeds, CultureInfo.InvariantCulture, out var onlySeed))
            return RunSeed(onlySeed, lastStage);

        var processes = seeds.Split(',').Select(seed => Start(seed, lastStage)).ToList();
        var failures = 0;
        foreach (var process in processes)
        {
            using (process)
            {
                process.WaitForExit();
                failures += process.ExitCode == 0 ? 0 : 1;
            }
        }

        Console.WriteLine($"{processes.Count - failures} of {processes.Count} seeds passed.");
        return failures == 0;
    }

    private static bool RunSeed(int seed, int lastStage)
    {
        using var game = new GameDriver(seed) { RunsWorkInline = true };
        var diary = new Diary(game, seed, lastStage);
        try
        {
            game.StartNewPlayer();
            game.PlayIntro();
            diary.Begin();
            var bot = new Bot(game, diary);
            while (!diary.IsComplete)
            {
                bot.Move();
                diary.CheckForStall();
            }

            return diary.Conclude();
        }
        catch (DriverException failure)
        {
            diary.Write($"FAILED: {failure.Message}");
            var picture = Path.Combine(AppContext.BaseDirectory, $"playtest-{seed}.png");
            game.Screenshot(picture);
            diary.Write($"The last screen is in {picture}");
            return false;
        }
    }

    private static Process Start(string seed, int lastStage)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, typeof(Playtests).Assembly.GetName().Name!);
        var stage = lastStage.ToString(CultureInfo.InvariantCulture);
        var start = new ProcessStartInfo(tool, ["playtest", "--seeds", seed, "--stage", stage]);

        // The game saves every second of its own time, and would spend most of ours waiting for a disk.
        if (Directory.Exists(MemoryFolder))
            start.Environment["TMPDIR"] = MemoryFolder;
        return Process.Start(start)!;
    }
}
