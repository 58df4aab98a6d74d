/*
 * Checks what daily rewards, watched videos and VIP levels pay, and when a claim is refused. The
 * tests send the player's record with each claim and compare the balance or the error that comes
 * back. Daily claims depend on the login count: a push reports it, and the test works out the
 * calendar day from it. Moving the clock by days or seconds opens the next reward or uses up an
 * allowance.
 */
namespace Quillmoor.Server.Tests.Rewards;

public sealed class RewardTests : ServerTest
{
    [Fact]
    public void TheCalendarPaysOnceADayDoublesByVideoAndStartsOver()
    {
        var calendar = Catalogue.LootOf(ItemChests.DailyRewards);
        var player = Player();
        var expected = 0;
        // Fifteen visits go once round the 14-day calendar. A count of 13 gives day 14, and a
        // count of 14 gives day 1 again, this time with a video that doubles the premium.
        for (var visit = 0; visit < 15; visit++, Now += Day)
        {
            var day = player.Push().NumConsecutiveLogins % 14 + 1;
            var watched = visit == 14;
            if (calendar[day - 1].LootItemId == ServerCatalogue.PremiumItemId)
                expected += calendar[day - 1].Quantity * (watched ? 2 : 1);

            AssertRefused(409, "error.rewardNotAvailable", Collect(player, day + 1));
            Assert.Equal(expected, Collect(player, day, watched).Open<PlayerData>().Player.Premium);
            AssertRefused(409, "error.rewardAlreadyCollected", Collect(player, day));
        }

        // Guards against a calendar without premium, with which the sums above would agree at 0
        // and prove nothing.
        Assert.True(expected > 0);
        // The loop moves the clock once more after the last visit, so the last reward lies a day
        // back.
        Assert.Equal(Now - Day, player.SignIn().Player.LastRewardDate);
    }

    [Fact]
    public void TheDaysRewardIsAnsweredAgainForItsOwnOrderAloneAndPaidOnce()
    {
        var player = Player();
        var day = player.Push().NumConsecutiveLogins % 14 + 1;
        var premium = Catalogue.LootOf(ItemChests.DailyRewards)[day - 1].Quantity;
        Assert.Equal(premium, Collect(player, day, orderId: 5).Open<PlayerData>().Player.Premium);

        // Order 5 sent again gets its answer again without a second payment, while order 6 asks
        // for the same day anew and is refused.
        Assert.Equal(premium, Collect(player, day, orderId: 5).Open<PlayerData>().Player.Premium);
        AssertRefused(409, "error.rewardAlreadyCollected", Collect(player, day, orderId: 6));
        Assert.Equal(premium, PremiumOf(player));
    }

    [Fact]
    public void YesterdaysCalendarIsHonouredOnlyUntilTheGameHasHeardOfToday()
    {
        var (quick, informed) = (Player("Quick"), Player("Informed"));
        Now += Day;
        // A sign-in alone does not move the game on to the new day, but the answer to a push does.
        // Only the player who pushed is therefore refused day 1.
        quick.SignIn();
        informed.Push();

        Collect(quick, day: 1).EnsureSuccess();
        AssertRefused(409, "error.rewardNotAvailable", Collect(informed, day: 1));
    }

    [Fact]
    public void VideosPayPremiumWithinTheirAllowanceAndGoldBeyondIt()
    {
        var player = Player();
        // Plays the videos one after another and counts those that paid premium. A video beyond
        // the allowance answers with gold and quantity 0, so the balance check holds for both
        // kinds.
        int CountPaid(int videos, long secondsApart) => Enumerable.Range(0, videos).Count(_ =>
        {
            Now += secondsApart;
            var before = PremiumOf(player);
            var reward = player.PostSealed("api/game/watchedAd", player.Record).Open<VideoAdRewardData>();
            Assert.Equal(before + reward.Quantity, reward.PlayerData!.Player.Premium);
            Assert.Equal(reward.Quantity > 0 ? LootType.PREMIUM : LootType.GOLD, reward.RewardType);
            return reward.Quantity > 0;
        });

        // Videos a second apart pay nothing. Of twenty a minute apart five pay, and a day later
        // one of two does.
        Assert.Equal(0, CountPaid(videos: 10, secondsApart: 1));
        Assert.Equal(5, CountPaid(videos: 20, secondsApart: 60));
        Now += Day;
        Assert.Equal(1, CountPaid(videos: 2, secondsApart: 60));
    }

    [Fact]
    public void AVipLevelIsJudgedByThePhotosSentWithIt()
    {
        var player = Player();
        // Takes just as many photos as level 2 needs, so asking for level 3 as well is refused.
        // The photos are not pushed first; they arrive with the request.
        player.Record.Photos =
            [.. Catalogue.Document.enemies.Take(Catalogue.WholeNumber("VipLevel_2")).Select(enemy => enemy.Id)];
        ServerAnswer Ask(params long[] levels) => player.PostSealed("api/game/getVipLevel", new GetVipLevelData
        {
            PlayerData = player.Record,
            PotentialVipRewardItems = levels.ToDictionary(level => level, _ => new List<VipRewardItemData>()),
        });

        AssertRefused(409, "error.vipLevelCheat", Ask(1, 2, 3));
        Ask(1, 2).EnsureSuccess();
        Ask(1, 2).EnsureSuccess();
    }

    private static ServerAnswer Collect(ServerAccount player, int day, bool watched = false, long orderId = 0) =>
        player.PostSealed(
            "api/game/getDailyReward",
            new GetDailyRewardData { PlayerData = player.Record, NumDayReward = day, WatchedAd = watched, OrderId = orderId });
}
