/*
 * Starts the real program again and again on one data folder, kills it at random moments, and
 * works out from the ghosts in its log how much play was lost. Prepare first saves an account
 * there that is strong enough to keep meeting new ghosts. Run then compares the first ghost of
 * each start with the places that the last played run had reached, and stops at the first failure.
 */
namespace Quillmoor.Tools.Kills;

/// <summary>Kills the real game over and over, and measures how much play each next start has lost.</summary>
internal static class KillRuns
{
    private const int StartsPerEarlyKill = 5;

    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(5);

    public static bool Run(string program, int count)
    {
        using var installation = new GameDriver();
        Prepare(installation);
        var (worst, startTime, ghostsMet) = (TimeSpan.Zero, TimeSpan.Zero, 0);
        // This run is already disposed of when it is asked; PlayBeyond needs only its list of
        // ghosts and the time of its kill.
        GameProcess? lastPlayed = null;
        // One start more than there are kills to judge: the last, with kills equal to count, shows
        // what the kill before it has left.
        for (var kills = 0; kills <= count; kills++)
        {
            using var game = new GameProcess(program, installation.DataFolder);
            // Starts 2, 7, 12 and so on are killed while still loading, within the time that the
            // latest full start took. If no ghost came, lastPlayed stays, and the next start is
            // held against the same earlier run.
            if (kills % StartsPerEarlyKill == 2 && kills < count)
            {
                game.KillAfter(startTime * Random.Shared.NextDouble());
                if (game.Ghosts.Count == 0)
                    continue;
            }
            else if (game.WaitForBattle() is { } waited)
            {
                startTime = waited;
                game.KillAfter(kills < count ? LongestPlay * Random.Shared.NextDouble() : TimeSpan.Zero);
            }
            else
            {
                return Fail($"No battle after kill {kills}.", game);
            }

            // If the last run met ghost 4 at 4.5 s and was killed at 6 s, a start that begins
            // again at ghost 3 has lost 1.5 s.
            var lost = lastPlayed?.PlayBeyond(game.Ghosts[0].Place) ?? TimeSpan.Zero;
            if (lost > MostLost || game.HasFailed)
                return Fail($"The start after kill {kills} lost {lost} of play, or met an error.", game);

            (worst, lastPlayed) = (lost > worst ? lost : worst, game);
            // The last ghost of a run was still standing at the kill, so it does not count as
            // beaten.
            ghostsMet += game.Ghosts.Count - 1;
        }

        Console.WriteLine(Invariant(
            $"{count} kills while {ghostsMet} ghosts were beaten: at most {worst.TotalSeconds:0.00} s of play were lost."));
        return ghostsMet > 0;
    }

    /// <summary>Agents who beat every ghost at once, so that the place in the game tells the time.</summary>
    private static void Prepare(GameDriver installation)
    {
        installation.Time.ShiftWallClock(DateTimeOffset.UtcNow - installation.Time.GetUtcNow());
        installation.StartAtBattle(record =>
        {
            (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.IsReaperDefeated) = (101, true);
            record.InventoryItems.AddRange(installation.Server.Catalogue.ItemsOfType(ItemType.CONTRACT)
                .DistinctBy(agent => InventoryService.GetContractGroupId(agent.OrderValue))
                .Select(agent => new InventoryItemData { Id = agent.Id, Level = 2000 }));
        });
        // The driver's game ends before the real one opens the same folder; the driver itself
        // lives on until Run returns.
        installation.Quit();
        installation.StopServer();
    }

    private static bool Fail(string problem, GameProcess game)
    {
        Console.WriteLine($"FAILED: {problem}\n{string.Join('\n', game.Output.TakeLast(40))}");
        return false;
    }
}
