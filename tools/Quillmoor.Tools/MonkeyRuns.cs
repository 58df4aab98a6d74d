/*
 * Plays one monkey for each seed in the range and is true when none of them failed. Play turns a
 * DriverException into a printed line and false, so that one failure does not keep the later seeds
 * from running.
 */
using Quillmoor.Testing;

namespace Quillmoor.Tools;

/// <summary>Lets the monkey loose on every kind of account.</summary>
internal static class MonkeyRuns
{
    /// <param name="frames">Of each run.</param>
    public static bool Run(int firstSeed, int seeds, int frames)
    {
        var kinds = Enum.GetValues<MonkeyAccount>();
        // The seed alone picks the account, so one seed can be repeated by itself. It must not be
        // negative, or the remainder could be a negative index.
        var failures = Enumerable.Range(firstSeed, seeds).Count(seed => !Play(kinds[seed % kinds.Length], seed, frames));
        return failures == 0;
    }

    private static bool Play(MonkeyAccount account, int seed, int frames)
    {
        try
        {
            using var monkey = new Monkey(seed);
            monkey.Play(account, frames);
            Console.WriteLine($"Seed {seed} ({account}): {monkey.Frames} frames, {monkey.Restarts} restarts, "
                + $"{monkey.Taps.Values.Sum()} taps on {monkey.Taps.Count} different controls.");
            return true;
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"Seed {seed} ({account}) FAILED. {failure.Message}");
            return false;
        }
    }
}
