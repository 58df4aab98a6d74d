/*
 * Checks how CurrentPlayer takes its saved snapshot, restores a loaded record and talks to the
 * server. PlayerRun supplies the clock, the frames and a scripted server whose requests can be
 * inspected. A test loads a record, moves run.Now and ends frames, since OnFrameEnd is where a
 * snapshot expires and where due requests start. EndFrameAfter bundles these steps and returns the
 * running total of requests.
 */
using Quillmoor.Game.Tests.Support;
using static Quillmoor.Game.Tests.Support.PlayerRun;

namespace Quillmoor.Game.Tests.GameData.PlayerState;

public sealed class PlayerDataControllerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no clock, player or request
    /// carries over to the next.
    /// </summary>
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheSnapshotIsTakenOnceAFrameAndTrimsOnlyTheSavedGold()
    {
        // Saving drops the entries 3 and -3, which lie far below the leading 18, while the live
        // balance keeps all four.
        const string Gold = """{"18":1,"6":2,"3":3,"-3":4}""";
        run.LoadPlayer(new PlayerData { Player = { Gold = Gold, LastUpdate = Start - 500 } });

        var record = CurrentPlayer.GetUpdatedPlayerData();
        run.Now += 5;
        // Five seconds have passed but the frame has not ended, so the same snapshot with the old
        // time comes back.
        Assert.Equal(Start, CurrentPlayer.GetUpdatedPlayerData().Player.LastUpdate);
        CurrentPlayer.OnFrameEnd();
        CurrentPlayer.GetUpdatedPlayerData();

        Assert.Equal("""{"18":1,"6":2}""", record.Player.Gold);
        Assert.Equal(Gold, PlayerInventory.GetCurrencyValue(CurrencyType.GOLD).ToJson());
        // The first call gives the time that was loaded and the second the time of the latest
        // snapshot, so the order of the two calls matters.
        Assert.Equal([Start - 500, Start + 5], [CurrentPlayer.GetLastUpdateTime(), CurrentPlayer.GetLastUpdateTime()]);
    }

    [Fact]
    public void IdleGoldThatCannotBeReadCostsItselfAlone()
    {
        // A lone entry at 3 survives saving here, so the trimming depends on the distance to the
        // leading entry and not on a fixed limit.
        run.LoadPlayer(new PlayerData { Player = { Gold = """{"3":7}""", IdleGold = "lots" } });

        var saved = CurrentPlayer.GetUpdatedPlayerData().Player;
        Assert.True(CurrentPlayer.IdleGold.IsZero);
        Assert.Equal(("""{"3":7}""", null), (saved.Gold, saved.IdleGold));
    }

    /// <summary>
    /// The full wait is 86400 seconds: 3600 + 82800. The master key shortens it to 64800, and with
    /// the event it is 3600 + 48240 = 51840, four fifths of that.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3600, 82800)]
    [InlineData(true, false, 64799, 1)]
    [InlineData(true, false, 64800, 0)]
    [InlineData(true, true, 3600, 48240)]
    [InlineData(false, true, 70000, 0)]
    public void TheMasterKeyAndTheEventBringTheFreeChestSooner(bool masterKey, bool gamble, int secondsAgo, int remaining)
    {
        var record = new PlayerData { Player = { LastFreeChestDate = Start - secondsAgo } };
        if (masterKey)
            record.InventoryItems.Add(new InventoryItemData { Id = Constants.ITEM_ID_MASTERKEY, Level = 1 });
        run.LoadPlayer(record);
        FeatureFlags.Initialize(new Dictionary<string, bool> { ["CrazyGamble"] = gamble });

        Assert.Equal(remaining, CurrentPlayer.GetRemainingFreeChestCooldown());
    }

    /// <summary>
    /// A difference of 120 seconds is still tolerated, and from 121 on it is reported as a negative
    /// number. The first row passes no values, so params gives an empty array.
    /// </summary>
    [Theory]
    [InlineData(120)]
    [InlineData(121, -121L)]
    public void AClockSetBackIsReported(int seconds, params long[] reported)
    {
        run.LoadPlayer(new PlayerData { Player = { LastUpdate = Start + seconds } });

        CurrentPlayer.GetUpdatedPlayerData();
        EndFrameAfter(0);

        Assert.Equal(reported, run.Server.Requests.SelectMany(ReportedValues));
    }

    [Fact]
    public void EachReportIsSentUntilItHasArrivedOnce()
    {
        run.LoadPlayer(new PlayerData());
        run.Server.GoOffline();
        CurrentPlayer.AddReport(ReportType.ClientDeviceTime, 1, "");
        EndFrameAfter(0);
        // Exactly 60 seconds after the failed attempt is still too early; the retry goes out one
        // second later.
        EndFrameAfter(60);

        run.Server.AnswerWith("");
        run.Now += 1;
        // Not done through EndFrameAfter, because the second report has to be added between the
        // sending and the step that brings the answer. That answer may clear only the report that
        // was sent.
        CurrentPlayer.OnFrameEnd();
        CurrentPlayer.AddReport(ReportType.ClientDeviceTime, 2, "queued while the first is on its way");
        run.Step();
        EndFrameAfter(61);
        // Nothing is left to send, so this adds no request.
        EndFrameAfter(61);

        Assert.Equal([[1], [1], [2]], run.Server.Requests.Select(ReportedValues));
    }

    // The first report of a run goes out at once, the next when the interval has passed.
    [Theory]
    [InlineData(600, 599, 1)]
    [InlineData(600, 601, 2)]
    [InlineData(0, 86400, 0)]
    public void ReportsGoOutAtTheBalancingsIntervalOrNotAtAll(float interval, int seconds, int requests)
    {
        run.LoadPlayer(new PlayerData());
        Tuning.Initialize([new BalancingData { Identifier = "PendingReportsSubmitInterval", FloatValue = interval }]);
        CurrentPlayer.AddReport(ReportType.ClientDeviceTime, 1, "");
        EndFrameAfter(0);
        CurrentPlayer.AddReport(ReportType.ClientDeviceTime, 2, "");

        Assert.Equal(requests, EndFrameAfter(seconds));
    }

    [Fact]
    public void TheTimedListIsRefreshedAfterAPauseAndRetriedEveryMinute()
    {
        run.LoadPlayer(new PlayerData());
        run.Server.AnswerWith("<html>");
        CurrentPlayer.TriggerCurrentAchievementsUpdate();

        // The elements run from left to right. The first request starts between 10 and 15 seconds
        // after the trigger, and 60 seconds after the unreadable answer is not yet enough for a
        // retry.
        Assert.Equal([0, 1, 1], [EndFrameAfter(10), EndFrameAfter(5), EndFrameAfter(60)]);
        run.Server.AnswerWith("""[{"id":5,"achievementStart":9}]""");
        // The second request follows at 61 seconds and can be read, so even 600 seconds more bring
        // no third.
        Assert.Equal([2, 2], [EndFrameAfter(1), EndFrameAfter(600)]);
        Assert.Equal(5, Assert.Single(CurrentPlayer.CurrentAchievements).Id);
    }

    private static long[] ReportedValues(ScriptedServer.Request request) =>
        [.. JsonUtil.Deserialize<ReportDataListDTO>(request.Body)!.Reports!.Select(report => report.Value)];

    /// <summary>Gives the number of requests made so far.</summary>
    private int EndFrameAfter(int seconds)
    {
        run.Now += seconds;
        // A due request starts here; the step after it delivers the answer.
        CurrentPlayer.OnFrameEnd();
        run.Step();
        return run.Server.Requests.Count;
    }
}
