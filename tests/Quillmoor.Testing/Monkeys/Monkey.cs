namespace Quillmoor.Testing;

/// <summary>
/// Plays at random: taps, scrolls, types, pauses, skips time, cuts the line and restarts. An error log throws, as does a
/// game from which it cannot get back to a working battle. A seed repeats its run.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int FramesBetweenChecks = 1500;
    private const int RememberedMoves = 25;

    private readonly GameDriver game;
    private readonly Random random;
    private readonly Queue<string> lastMoves = [];
    private long framesOfEarlierRuns;

    public Monkey(int seed)
    {
        (game, random) = (new GameDriver(seed), new Random(seed));
        game.Settings["Server:EventHours"] = seed % 2 == 0 ? "24" : "0";

        // What the game rightly logs when the line is cut, or when days pass with the calendar open or during a join.
        game.ExpectError(Constants.MESSAGE_CODE_ERROR_NETWORK_ERROR);
        game.ExpectError("The network is down.");
        game.ExpectError("The connection was lost.");
        game.ExpectError("error.rewardNotAvailable");
        game.ExpectError("Tried to set start time of current tournament");
    }

    public long Frames => framesOfEarlierRuns + (game.IsRunning ? Time.FrameCount : 0);

    public int Restarts { get; private set; }

    /// <summary>How often each control was tapped, by its path without numbers.</summary>
    public Dictionary<string, int> Taps { get; } = [];

    public void Play(MonkeyAccount account, int frames)
    {
        try
        {
            MonkeyAccounts.Start(game, account);
            while (Frames < frames)
            {
                for (var check = Math.Min(frames, Frames + FramesBetweenChecks); Frames < check;)
                    MakeMove();
                ReturnToBattle();
            }
        }
        catch (Exception failure)
        {
            var problem = failure is DriverException ? failure.Message : failure.ToString();
            throw new DriverException($"Frame {Frames}: {problem}\nThe last moves:\n  {string.Join("\n  ", lastMoves)}");
        }
    }

    public void Dispose() => game.Dispose();

    private void Note(string move)
    {
        lastMoves.Enqueue($"{Frames} {move}");
        if (lastMoves.Count > RememberedMoves)
            lastMoves.Dequeue();
    }

    private T AnyOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
