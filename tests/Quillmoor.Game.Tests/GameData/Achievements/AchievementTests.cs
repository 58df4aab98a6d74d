/*
 * Checks how achievements count progress, get collected through the server, and pass their stars
 * on to the platform. Tests load a player with chosen achievements, report game events to
 * PlayerAchievements, and step the run so that requests and answers go through. Server answers are
 * queued before the call that uses them. Timed achievements depend on period starts, which decide
 * whether earlier progress or an earlier collection still counts.
 */
using Quillmoor.Game.Tests.Support;
using static Quillmoor.Game.Tests.Support.PlayerRun;

namespace Quillmoor.Game.Tests.GameData.Achievements;

public sealed class AchievementTests : IDisposable
{
    private readonly PlatformSteps platform = new();
    private readonly PlayerRun run;
    private readonly AchievementData daily = Taps(1, AchievementDuration.DAY_EASY);
    private readonly AchievementData weekly = Taps(2, AchievementDuration.WEEK);
    /// <summary>
    /// Both periods began 10 before Start, so they are running when the tests begin. The ids match
    /// those of daily and weekly.
    /// </summary>
    private readonly PlayerData record = new() { CurrentAchievements = [Period(1, Start - 10), Period(2, Start - 10)] };

    public AchievementTests() => run = new PlayerRun(null, platform);

    public void Dispose() => run.Dispose();

    [Fact]
    public void TimedProgressIsSavedAndLastsForItsOwnPeriodOnly()
    {
        run.LoadPlayer(record, 0, daily, weekly);
        PlayerAchievements.OnTapRegistered();
        PlayerAchievements.OnCritHit();

        // Writing and reading the statistics stands for a save and a load, so the progress must be
        // part of the stored record.
        var saved = JsonUtil.Deserialize<PlayerStatistics>(JsonUtil.Serialize(record.PlayerStatistics))!;
        // The daily achievement gets a period starting a day later, 86400 seconds, while the
        // weekly one keeps its own. After one more tap the daily count is therefore 1 and the
        // weekly count 2. The critical hit adds nothing to either.
        PlayerAchievements.Initialize([Period(1, Start + 86400), Period(2, Start - 10)], [], saved, saved.CurrentAchievementsProgress);
        PlayerAchievements.OnTapRegistered();

        Assert.Equal(BigNumber.One, PlayerAchievements.GetAchievementProgress(daily));
        Assert.Equal(new BigNumber(0, 2), PlayerAchievements.GetAchievementProgress(weekly));
    }

    [Fact]
    public void ACollectedTimedAchievementCanBeCollectedAgainInItsNextPeriod()
    {
        run.LoadPlayer(record, 0, daily, weekly);
        run.Server.AnswerWith(AesCryptoUtil.Seal(
            new PlayerData { Player = { Premium = 30 }, AchievementCollectedMap = { [1] = Start, [2] = Start - 500 } }));
        CurrentPlayer.CollectAchievementReward(daily, PopupType.NONE, null);
        // The first request is still under way, so this repeat must not send a second.
        CurrentPlayer.CollectAchievementReward(daily, PopupType.NONE, null);
        run.Step(4);

        Assert.Single(run.Server.Requests);
        Assert.Equal(30, CurrentPlayer.PremiumCurrency);
        Assert.Equal((true, false), (PlayerAchievements.IsAchievementCollected(daily), PlayerAchievements.IsAchievementCollected(weekly)));

        // The new period starts after the recorded collection, which makes the daily achievement
        // collectable again.
        run.Server.AnswerWith(JsonUtil.Serialize(new[] { Period(1, Start + 86400) }));
        CurrentPlayer.FetchCurrentAchievementsFromServer();
        run.Step();

        Assert.False(PlayerAchievements.IsAchievementCollected(daily));
    }

    /// <summary>
    /// Unreadable and empty bodies count as failures even with status 200. After each attempt the
    /// callback must run and the currency stay at 5, so two attempts give two unlocks.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>")]
    [InlineData(200, "")]
    [InlineData(400, """{"message":"Not yet"}""")]
    public void AFailedCollectionUnlocksTheButtonAndCanBeRepeated(int status, string answer)
    {
        record.Player.Premium = 5;
        run.LoadPlayer(record, 0, daily, weekly);
        run.Server.AnswerWith(answer, status);
        var unlocked = 0;

        for (var attempt = 0; attempt < 2; attempt++)
        {
            CurrentPlayer.CollectAchievementReward(daily, PopupType.NONE, () => unlocked++);
            run.Step(2);
        }

        Assert.Equal((2, 5), (unlocked, CurrentPlayer.PremiumCurrency));
        Assert.False(PlayerAchievements.IsAchievementCollected(daily));
    }

    [Fact]
    public void SmallGainsAddUpInTheGoldTotal()
    {
        // The total starts at 1 with exponent 6, a million. Each gain of 10 with exponent 3 is
        // only a hundredth of that, but 250 of them add 2.5 million. The total of 3.5 million
        // reads as 3, whereas rounding after each gain would leave it at 1.
        var statistics = new PlayerStatistics { TotalGoldExponent = 6, TotalGoldValue = 1 };
        run.LoadPlayer(new PlayerData { PlayerStatistics = statistics });

        for (var i = 0; i < 250; i++)
            PlayerAchievements.OnCurrencyValueAdded(CurrencyType.GOLD, new BigNumber(3, 10), BigNumber.Zero);

        Assert.Equal((6, 3), (statistics.TotalGoldExponent, statistics.TotalGoldValue));
    }

    [Fact]
    public void TheIntroLeavesNoTraceInTheStatistics()
    {
        run.LoadPlayer(record, 0, daily, weekly);
        PlayerAchievements.OnTapRegistered();
        // This amount is so large that a later gain of 7 would be lost beside it. Seeing exactly 7
        // with exponent 0 proves that the reset cleared the exponent too.
        PlayerAchievements.OnCurrencyValueAdded(CurrencyType.GOLD, new BigNumber(30, 1), BigNumber.Zero);

        PlayerAchievements.ResetStatistics();
        PlayerAchievements.OnCurrencyValueAdded(CurrencyType.GOLD, new BigNumber(0, 7), BigNumber.Zero);

        var statistics = record.PlayerStatistics;
        Assert.Equal((0, 0, 7), (statistics.NumTaps, statistics.TotalGoldExponent, statistics.TotalGoldValue));
        Assert.True(PlayerAchievements.GetAchievementProgress(daily).IsZero);
    }

    [Fact]
    public void HiddenAchievementsCollectThemselvesWhenReached()
    {
        run.LoadPlayer(new PlayerData(), 0,
            new AchievementData { Id = 111, Type = AchievementType.AMOUNT_RETREAT, AmountValue = 2, Hidden = true },
            new AchievementData { Id = 112, Type = AchievementType.TIME_LEFT, AmountValue = 1, Hidden = true });

        // Nothing may be reached in this first round. The boss falls with 1.5 seconds left, above
        // the limit of 1, and the events between the two retreats start the retreat count over.
        PlayerAchievements.OnRetreatedBossFight();
        PlayerAchievements.OnBossDefeated(1.5f);
        PlayerAchievements.OnNewEnemy();
        PlayerAchievements.OnRetreatedBossFight();
        run.Step(2);
        Assert.Empty(run.Server.Requests);

        // This is the second retreat in a row, which reaches 111. The boss beaten with 0.5 seconds
        // left then reaches 112.
        PlayerAchievements.OnRetreatedBossFight();
        PlayerAchievements.OnBossDefeated(0.5f);
        run.Step(4);
        // A body that does not open becomes 0, which matches neither id and fails the comparison.
        Assert.Equal([111, 112], run.Server.Requests.Select(
            request => AesCryptoUtil.TryOpen(request.Body, out GetAchievementData? body) ? body.AchievementId : 0));
    }

    [Fact]
    public void ARowMovesOnToItsLowestUncollectedLevel()
    {
        const AchievementDuration Permanent = AchievementDuration.UNLIMITED;
        var (first, second) = (Taps(10, Permanent), Taps(11, Permanent, level: 1));
        // The second level is passed in before the first, so the choice must go by Level and not
        // by list order. The daily achievement has the same type but another duration and must not
        // be picked.
        run.LoadPlayer(new PlayerData(), 0, second, first, daily);
        AchievementData? Active(bool ignoreCollected) =>
            PlayerAchievements.GetActiveAchievement(AchievementType.AMOUNT_TAP, Permanent, ignoreCollected);

        Assert.Same(first, Active(true));
        PlayerAchievements.AddNewlyCollectedAchievement(first);
        Assert.Same(second, Active(true));
        PlayerAchievements.AddNewlyCollectedAchievement(second);
        // With both levels collected, leaving out collected ones finds nothing, while including
        // them gives the highest level.
        Assert.Equal((null, second), (Active(true), Active(false)));
    }

    /// <summary>
    /// Levels count from 0, so level 1 stands for 2 stars and level 4 for 5. Only the missing steps
    /// are added: from 2 to 5 is 3, and from 2 to 2 is none. A toast is expected for 2 of 5 stars,
    /// but not when all five are reached or nothing is added.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 5, false)]
    [InlineData(1, 2, 2, false)]
    [InlineData(1, 0, 2, true)]
    public void ThePlatformCatchesUpWithTheStars(int level, int stepsBefore, int stepsAfter, bool toast)
    {
        platform.Steps = stepsBefore;

        PlayerAchievements.IncrementPlatformAchievement(Taps(10, AchievementDuration.UNLIMITED, level));

        Assert.Equal((stepsAfter, toast), (platform.Steps, platform.Toast?.EndsWith(" - 2/5 Stars") ?? false));
        // The comparison above also gives false for a toast with the wrong ending, so this makes
        // sure that there was none at all.
        Assert.Equal(toast, platform.Toast != null);
    }

    private static AchievementData Taps(long id, AchievementDuration duration, int level = 0) =>
        new() { Id = id, Type = AchievementType.AMOUNT_TAP, Duration = duration, Level = level };

    private static CurrentAchievementDTO Period(long id, long start) => new() { Id = id, AchievementStart = start };

    private sealed class PlatformSteps : IPlatformAchievements
    {
        public int Steps { get; set; }
        public string? Toast { get; private set; }

        public bool TryGetSteps(string id, out int steps)
        {
            steps = Steps;
            return true;
        }

        /// <summary>
        /// Steps are added to the current count, as opposed to replacing it, so a caller passing
        /// the full star count would overshoot.
        /// </summary>
        public void Increment(string id, int steps) => Steps += steps;

        public void ResetAllAchievements() => Steps = 0;

        public void ShowToast(string text) => Toast = text;
    }
}
