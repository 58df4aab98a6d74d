using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Tools.Kills;

/// <summary>One run of the real program, followed through its log.</summary>
internal sealed partial class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly TaskCompletionSource<TimeSpan?> battle = new();
    private readonly Process process;
    private TimeSpan killedAt;
    private bool hasEndedByItself;

    public GameProcess(string program, string dataFolder)
    {
        process = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--debug", "--data-dir", dataFolder]) { RedirectStandardError = true })!;
        process.ErrorDataReceived += (_, line) => Read(line.Data);
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];

    /// <summary>Where and when each ghost came. To be read after the kill.</summary>
    public List<((int Stage, int Ghost) Place, TimeSpan At)> Ghosts { get; } = [];

    public bool HasFailed => hasEndedByItself || Output.Any(line => line.StartsWith("Error", StringComparison.Ordinal));

    /// <summary>How long the first ghost took to come; null when it does not.</summary>
    public TimeSpan? WaitForBattle() => battle.Task.Wait(Patience) ? battle.Task.Result : null;

    public void KillAfter(TimeSpan delay)
    {
        hasEndedByItself = process.WaitForExit(delay);
        killedAt = clock.Elapsed;
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>For how long this run was further on than a place; without end when it had begun further on.</summary>
    public TimeSpan PlayBeyond((int Stage, int Ghost) place) => Ghosts.FindIndex(ghost => ghost.Place.CompareTo(place) > 0) switch
    {
        < 0 => TimeSpan.Zero,
        0 => TimeSpan.MaxValue,
        var first => killedAt - Ghosts[first].At,
    };

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    [GeneratedRegex(@"^Info: Stage (\d+), ghost (\d+)")]
    private static partial Regex GhostLine();

    private void Read(string? line)
    {
        if (line is null)
        {
            battle.TrySetResult(null);
            return;
        }

        Output.Enqueue(line);
        if (GhostLine().Match(line) is not { Success: true } match)
            return;

        Ghosts.Add(((Number(1), Number(2)), clock.Elapsed));
        battle.TrySetResult(clock.Elapsed);

        int Number(int group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }
}
