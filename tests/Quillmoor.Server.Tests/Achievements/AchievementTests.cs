/*
 * Tests when the server pays an achievement's premium reward and when it refuses. A test edits the
 * player's record, then Collect sends that record with the achievement's id, and the server weighs
 * its claims against what it holds itself: the age of the account, the VIP points and the rewards
 * already paid. Permanent achievements are paid once, timed ones once in each period that offers
 * them. The tests move the clock through Now, so the order of clock changes, sign-ins and claims
 * matters throughout.
 */
namespace Quillmoor.Server.Tests.Achievements;

public sealed class AchievementTests : ServerTest
{
    [Fact]
    public void APermanentAchievementIsPaidOnceWhenTheStatisticsShowIt()
    {
        var player = Player();
        var taps = Permanent(AchievementType.AMOUNT_TAP).First();
        player.Record.PlayerStatistics.NumTaps = Amount(taps) - 1;
        AssertRefused(409, "error.achievementNotReached", Collect(player, taps.Id));

        player.Record.PlayerStatistics.NumTaps++;
        Collect(player, taps.Id).EnsureSuccess();
        // The record sent here does not yet list the reward as collected, as if the first answer
        // had been lost. The server answers with success again, but the balance still shows a
        // single reward.
        var afterLostAnswer = Collect(player, taps.Id).Open<PlayerData>();
        Assert.Equal(taps.RewardPremium, afterLostAnswer.Player.Premium);

        // Once the record itself lists the reward, the same request is refused instead of being
        // answered again.
        player.Record.AchievementCollectedMap = afterLostAnswer.AchievementCollectedMap;
        AssertRefused(409, "error.rewardAlreadyCollected", Collect(player, taps.Id));
        AssertRefused(409, "error.rewardNotAvailable", Collect(player, -1));
    }

    [Fact]
    public void EveryPermanentAchievementCanBeProvedAndTheAnswerHoldsThemAll()
    {
        var player = Player();
        var all = Catalogue.Document.achievements.Where(goal => goal.Duration == AchievementDuration.UNLIMITED).ToList();
        // A new account must be unable to collect a single one, so that the successes further down
        // can be put down to the values raised in between.
        Assert.Empty(all.Where(goal => Collect(player, goal.Id).Status == 200).Select(goal => goal.Id));

        var statistics = player.Record.PlayerStatistics;
        // Reflection reaches each int counter, so one added to PlayerStatistics later is raised
        // without a change here. Values of other types have to be set by hand, as below.
        foreach (var counter in typeof(PlayerStatistics).GetProperties().Where(property => property.PropertyType == typeof(int)))
            counter.SetValue(statistics, int.MaxValue);

        // Here a smaller number is the better result, so the maximum would prove nothing.
        statistics.SmallestSecondsBossWin = 0.5f;
        player.Record.Player.Playtime = int.MaxValue;
        Server.GiveVipPoints(player.Id, Catalogue.WholeNumber($"VipLevel_{Catalogue.WholeNumber("TotalVipLevels")}"));
        // Claimed times count only up to the age of the account, so the account must grow old
        // before they are believed.
        Now += 1000 * Day;
        // ToList runs the collects one after another, and the last answer must then hold the sum
        // of them all.
        var last = all.Select(goal => Collect(player, goal.Id).Open<PlayerData>()).ToList()[^1];
        Assert.Equal(all.Count, last.AchievementCollectedMap.Count);
        Assert.Equal(all.Sum(goal => goal.RewardPremium), last.Player.Premium);
    }

    [Theory]
    [InlineData(AchievementType.TIME_ACTIVE)]
    [InlineData(AchievementType.PLAYTIME)]
    public void TimeCountsAsTheRecordClaimsItButNeverBeyondTheAgeOfTheAccount(AchievementType type)
    {
        var goal = Permanent(type).Single();
        var player = Player();
        // Writes the claim to the field that the achievement type under test is judged by.
        void Claim(int seconds)
        {
            if (type == AchievementType.PLAYTIME)
                player.Record.Player.Playtime = seconds;
            else
                player.Record.PlayerStatistics.LongestSecondsActive = seconds;
        }

        Claim(int.MaxValue);
        // The claim is unlimited but the account is one second too young. After one more second
        // the age suffices, and then a claim one second short is refused: the smaller of the two
        // counts.
        Now += Amount(goal) - 1;
        AssertRefused(409, "error.achievementNotReached", Collect(player, goal.Id));

        Now += 1;
        Claim(Amount(goal) - 1);
        AssertRefused(409, "error.achievementNotReached", Collect(player, goal.Id));
        Claim(Amount(goal));
        Assert.Equal(goal.RewardPremium, Collect(player, goal.Id).Open<PlayerData>().Player.Premium);
    }

    [Fact]
    public void TheVipLevelIsThatOfThePointsThatTheServerHolds()
    {
        var goal = Permanent(AchievementType.VIP_LEVEL).Single();
        var player = Player();
        (player.Record.Player.Vip, player.Record.Player.VipLevel) = (9999, 99);
        Server.GiveVipPoints(player.Id, Catalogue.WholeNumber($"VipLevel_{Amount(goal)}") - 1);
        AssertRefused(409, "error.achievementNotReached", Collect(player, goal.Id));

        Server.GiveVipPoints(player.Id, 1);
        Assert.Equal(goal.RewardPremium, Collect(player, goal.Id).Open<PlayerData>().Player.Premium);
    }

    [Fact]
    public void OnlyPhotosOfGhostsInTheCatalogueCountTowardsTheVipLevel()
    {
        var goal = Permanent(AchievementType.VIP_LEVEL).Single();
        // The level's threshold in points is also the number of photos needed, as each different
        // catalogue ghost adds one point. The catalogue must hold at least that many ghosts.
        var needed = Catalogue.WholeNumber($"VipLevel_{Amount(goal)}");
        var ghosts = Catalogue.Document.enemies.Take(needed).Select(enemy => enemy.Id).ToList();
        var player = Player();
        ServerAnswer CollectWithPhotos(List<long> photos)
        {
            player.Record.Photos = photos;
            player.Push();
            return Collect(player, goal.Id);
        }

        var invented = Enumerable.Range(900001, needed).Select(id => (long)id).ToList();
        AssertRefused(409, "error.achievementNotReached", CollectWithPhotos(invented));
        // With a threshold of 5 this list has 4 + 4 + 1 = 9 entries but only 4 different catalogue
        // ghosts, so neither repeats nor invented ids may fill the gap.
        AssertRefused(409, "error.achievementNotReached", CollectWithPhotos([.. ghosts[1..], .. ghosts[1..], invented[0]]));
        Assert.Equal(goal.RewardPremium, CollectWithPhotos(ghosts).Open<PlayerData>().Player.Premium);
    }

    [Fact]
    public void AnAccountOfAnOlderServerIsDatedByWhatThatServerSawOfItAndNeverByTheGamesWord()
    {
        RestartOnOlderServer();
        // ToList makes each device sign in exactly once, before the clock moves; a lazy sequence
        // would sign in again whenever it was read.
        var devices = new[] { "morag", "isla", "hamish", "forger" }.Select(OlderDevice).ToList();
        var (morag, forger) = (devices[0], devices[^1]);
        Assert.Equal(
            [Now - 20 * Day, Now - 9 * Day - 12 * Hour - 1, Now - 100 * Hour, Now],
            devices.Select(device => Server.AccountOf(device.Id).CreatedAt));

        var active = Permanent(AchievementType.TIME_ACTIVE).Single();
        var played = Permanent(AchievementType.PLAYTIME).Single();
        AssertRefused(409, "error.achievementNotReached", Collect(forger, active.Id));
        AssertRefused(409, "error.achievementNotReached", Collect(forger, played.Id));
        Collect(morag, active.Id).EnsureSuccess();
        Collect(morag, played.Id).EnsureSuccess();

        // The forger was dated at the sign-in, so its account is now just old enough for the
        // activity goal but still too young for the longer playtime goal.
        Now += Amount(active);
        Collect(forger, active.Id).EnsureSuccess();
        AssertRefused(409, "error.achievementNotReached", Collect(forger, played.Id));

        // Pads the name to a fixed secret of 53 characters, so that the same device is recognised,
        // and claims the largest possible times. Only the server's own dating can then tell the
        // accounts apart.
        ServerAccount OlderDevice(string name)
        {
            var device = Device($"{name}-device-".PadRight(53, '0'));
            device.SignIn();
            device.Record.Player.Playtime = device.Record.PlayerStatistics.LongestSecondsActive = int.MaxValue;
            return device;
        }
    }

    [Fact]
    public void TheIntrosStageAndASlowWinProveNothing()
    {
        var player = Player(stage: 1337);
        // With the tutorial still at step 1, even stage 1337 must not count.
        player.Record.Player.CurrentLinearTutorialIdent = 1;
        player.Record.PlayerStatistics.SmallestSecondsBossWin = 20;
        AssertRefused(409, "error.achievementNotReached", Collect(player, Permanent(AchievementType.MAX_STAGE).First().Id));
        AssertRefused(409, "error.achievementNotReached", Collect(player, Permanent(AchievementType.TIME_LEFT).First().Id));
    }

    [Fact]
    public void ATimedAchievementIsPaidOnceInEachPeriodThatOffersIt()
    {
        var player = Player();
        var offer = HourlyOffer(player);
        var goal = Goal(offer.Id);
        ShowProgress(player, offer, Amount(goal) - 1);
        AssertRefused(409, "error.achievementNotReached", Collect(player, goal.Id));

        ShowProgress(player, offer, Amount(goal));
        player.Record.AchievementCollectedMap = Collect(player, goal.Id).Open<PlayerData>().AchievementCollectedMap;
        AssertRefused(409, "error.rewardAlreadyCollected", Collect(player, goal.Id));

        // One hour later another goal is on offer, so the old one is no longer available.
        Now += Hour;
        AssertRefused(409, "error.rewardNotAvailable", Collect(player, goal.Id));

        // Together with the hour above, the clock has moved by as many hours as there are hourly
        // goals. With 4 goals that is 1 + 3 = 4 hours, after which the rotation is back at the
        // first.
        Now += Hour * (Catalogue.Document.achievements.Count(other => other.Duration == AchievementDuration.HOUR) - 1);
        // The same goal is offered again, but the recorded progress belongs to the earlier period
        // and must not count for this one.
        AssertRefused(409, "error.achievementNotReached", Collect(player, goal.Id));
        Assert.Empty(player.SignIn().AchievementCollectedMap);
        ShowProgress(player, HourlyOffer(player), Amount(goal));
        Assert.Equal(2 * goal.RewardPremium, Collect(player, goal.Id).Open<PlayerData>().Player.Premium);
    }

    [Fact]
    public void PeriodsStartWithTheHourTheDayTheWeekTheMonthAndTheYear()
    {
        // Starts are rounded down to whole periods, so the added seconds must not show in them. 10
        // March 2027 is a Wednesday, hence the week starts on Monday the 8th.
        Now += 59;
        var starts = Player().SignIn().CurrentAchievements.Select(offer => DateTime.UnixEpoch.AddSeconds(offer.AchievementStart));
        Assert.Equal(
            [new(2027, 3, 10, 12, 0, 0), new(2027, 3, 10), new(2027, 3, 10), new(2027, 3, 8), new(2027, 3, 1), new(2027, 1, 1)],
            starts);
    }

    /// <summary>
    /// A value of 5 with exponent 3 gives 5 * 1000 = 5000. The cast applies to the power alone, and
    /// the product has to fit an int.
    /// </summary>
    private static int Amount(AchievementData goal) => goal.AmountValue * (int)Math.Pow(10, goal.AmountExponent);

    /// <summary>
    /// Replaces the whole progress list with one entry tied to the given offer, so progress shown
    /// for an earlier offer is gone.
    /// </summary>
    private static void ShowProgress(ServerAccount player, CurrentAchievementDTO offer, int amount) =>
        player.Record.PlayerStatistics.CurrentAchievementsProgress =
            [new() { Achievement = offer, LocalProgressString = BigNumber.FloatToBigNumber(amount).ToJson() }];

    private static ServerAnswer Collect(ServerAccount player, long id) =>
        player.PostSealed("api/game/getAchievement", new GetAchievementData { AchievementId = id, PlayerData = player.Record });

    private AchievementData Goal(long id) => Catalogue.Document.achievements.Single(goal => goal.Id == id);

    private IEnumerable<AchievementData> Permanent(AchievementType type) =>
        Catalogue.Document.achievements.Where(goal => goal.Type == type && goal.Duration == AchievementDuration.UNLIMITED);

    /// <summary>
    /// Single also asserts that exactly one hourly goal is on offer at a time.
    /// </summary>
    private CurrentAchievementDTO HourlyOffer(ServerAccount player) => player.Post("api/game/currentAchievements")
        .Read<List<CurrentAchievementDTO>>().Single(offer => Goal(offer.Id).Duration == AchievementDuration.HOUR);
}
