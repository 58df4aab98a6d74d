/*
 * Loads an embedded server with stored players and times two kinds of request against it. Run owns
 * the temporary folder and the server; Measure fills the storage, creates the callers, times the
 * pushes and then the rankings, and compares both with their limits. The same callers serve both
 * parts, so the rankings see the stages that the pushes left behind. All storing and signing up is
 * done before a clock starts.
 */
using System.Diagnostics;
using Quillmoor.Server;

namespace Quillmoor.Tools.Bench;

/// <summary>Measures pushes and rankings over loopback HTTP against a server that holds many well-advanced players.</summary>
public static class ServerBench
{
    const int StoredPlayers = 10_000;
    const int ItemsPerRecord = 300;
    const int Connections = 4;
    const int CallersPerConnection = 25;
    const int PushesPerConnection = 1500;
    const int RankingRequests = 400;
    const double MinPushesPerSecond = 500;
    const double MaxRankingMilliseconds = 20;

    public static bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("quillmoor-bench-");
        try
        {
            // The server is disposed on leaving the try block, before the folder under it is
            // deleted.
            using var server = EmbeddedServer.Start(folder.FullName, Setting, TimeProvider.System);
            return Measure(server);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static bool Measure(EmbeddedServer server)
    {
        StorePlayers(server);
        var callers = Enumerable.Range(0, Connections * CallersPerConnection).Select(number => Caller(server, number)).ToList();
        var pushesPerSecond = PushesPerSecond(callers);
        var (median, slow) = RankingMilliseconds(callers);
        callers.ForEach(caller => caller.Dispose());

        Console.WriteLine(Invariant($"""
            Server, {StoredPlayers} stored players with {ItemsPerRecord} items each
              pushes:   {pushesPerSecond:F0} a second (at least {MinPushesPerSecond})
              rankings: median {median:F2} ms, 95th percentile {slow:F2} ms (under {MaxRankingMilliseconds})
            """));
        // The median is printed for information; the slow value decides.
        return pushesPerSecond >= MinPushesPerSecond && slow < MaxRankingMilliseconds;
    }

    static string? Setting(string key) => key switch
    {
        Envelope.PassPhraseSetting => "a pass phrase for the bench",
        Envelope.SaltSetting => Convert.ToBase64String("seventeen pinches"u8),
        _ => null,
    };

    static void StorePlayers(EmbeddedServer server)
    {
        var accounts = server.Storage.Accounts;
        // One record serves for all stored players, with a new id for each, which saves building
        // 10,000 inventories.
        var record = new PlayerData { InventoryItems = Inventory(server) };
        var now = server.Time.GetUtcNow().ToUnixTimeSeconds();
        for (var number = 0; number < StoredPlayers; number++)
        {
            var id = server.Storage.Transact(() =>
            {
                record.Player.Id = accounts.Create(server.Catalogue.StarterAvatarId, now).Id;
                accounts.SaveRecord(record.Player.Id, record);
                return record.Player.Id;
            });

            // Everybody is ahead of the callers, whose ranks are therefore the dearest to find.
            server.Storage.ChangeAccount(id, account =>
                (account.MaxStage, account.PhotoCount) = (100 + number % 900, 20 + number % 70));
        }
    }

    static ServerAccount Caller(EmbeddedServer server, int number)
    {
        var caller = ServerAccount.Create(server, $"Caller {number}", photos: 20);
        caller.Record.InventoryItems = [.. Inventory(server), new() { Id = caller.Record.Player.AvatarId, Level = 1 }];
        // The first push happens here, so that it is not part of the timing.
        caller.Push();
        return caller;
    }

    static List<InventoryItemData> Inventory(EmbeddedServer server) =>
        server.Catalogue.Document.items.Take(ItemsPerRecord)
            .Select(item => new InventoryItemData { Id = item.Id, Level = 250 })
            .ToList();

    // The time includes sealing each record, which a real player's device does.
    static double PushesPerSecond(List<ServerAccount> callers)
    {
        var watch = Stopwatch.StartNew();
        // Each share of 25 callers has a long-running task of its own, which pushes one record
        // after another. At most four pushes are thus under way at once, and no caller is used by
        // two tasks.
        Task.WaitAll(callers.Chunk(CallersPerConnection).Select(share => Task.Factory.StartNew(
            () =>
            {
                for (var push = 0; push < PushesPerConnection; push++)
                    share[push % share.Length].PushStage(2 + push / share.Length);
            },
            TaskCreationOptions.LongRunning)));
        // 6000 pushes in 8 s are 750 a second; the limit of 500 allows 12 s.
        return Connections * PushesPerConnection / watch.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Requests go out one at a time, so the times show a single ranking without others beside it.
    /// Reading the reply is included.
    /// </summary>
    static (double Median, double Slow) RankingMilliseconds(List<ServerAccount> callers)
    {
        var times = new List<double>();
        for (var request = 0; request < RankingRequests; request++)
        {
            var start = Stopwatch.GetTimestamp();
            var path = request % 2 == 0 ? "api/game/rankingsMaxStage" : "api/game/rankingsMaxPhotos";
            callers[request % callers.Count].Post(path).Read<RankingsDTO>();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        times.Sort();
        // Of 400 sorted times these are numbers 200 and 380, counted from 0, so the 19 slowest do
        // not affect the verdict.
        return (times[times.Count / 2], times[times.Count * 95 / 100]);
    }
}
