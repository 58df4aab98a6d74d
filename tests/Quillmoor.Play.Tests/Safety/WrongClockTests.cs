/*
 * Moves the clock ahead and back, during play or between runs, and checks that cooldowns, rewards
 * and the idle ghost's gold are neither lost nor paid twice. ShiftWallClock plays the wrong clock
 * and Advance the time that really passes, so comparing the two shows which time was paid for. The
 * gold is read from IdleGhostView once the game is back, and no view means that nothing was paid.
 * The record must be saved under the shifted clock for a shift to matter, which is why the helpers
 * play on for a moment before a run ends.
 */
namespace Quillmoor.Play.Tests.Safety;

// The server inside the game reads the same clock.
public sealed class WrongClockTests : SafetyTest
{
    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, -1)]
    [InlineData(false, 365)]
    [InlineData(true, 365)]
    [InlineData(false, 365, -365)]
    [InlineData(true, 365, -365)]
    public void NothingIsLostOrHeldBackForLong(bool restarts, params int[] shiftsInDays)
    {
        Start();
        // The shifts add up: 365 and then -365 goes a year ahead and comes back to the present.
        foreach (var days in shiftsInDays)
        {
            // Leaves fresh timestamps behind before each shift, so that the shift has something to
            // upset.
            UseWhatHasACooldown();
            if (restarts)
                Game.Quit();
            Game.Time.ShiftWallClock(TimeSpan.FromDays(days));
            if (restarts)
                Assert.Null(StartAgain());
            Game.Play(1.5);
            // The daily reward may have changed the diamonds, so the current amount is what the
            // server must match.
            AssertPlaysOn(CurrentPlayer.PremiumCurrency);
        }

        // A clock set back by a year must not turn the cooldown into a year of waiting; it may
        // never exceed its full length.
        Assert.InRange(CurrentPlayer.GetRemainingFreeChestCooldown(), 0, CurrentPlayer.GetFreeChestCooldown());
        // Differs from the 42 of the setup, so finding 43 after the kill shows that the latest
        // record won, whatever times the earlier ones carry.
        CurrentPlayer.ScrapCurrency = 43;
        Game.LeaveFor(TimeSpan.FromDays(2));
        Game.Kill();
        StartAgain();
        Game.Play(1.5);

        Assert.Equal(43, CurrentPlayer.ScrapCurrency);
        // Two real days have outlasted the buffs and made the daily reward due again.
        Assert.Empty(CurrentPlayer.GetUpdatedPlayerData().Buffs);
        Assert.True(CollectDailyReward());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockThatWandersAheadAndBackPaysTheDayAwayOnce(bool restarts)
    {
        Start(record => record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = 3 }));
        List<string> paid = [];
        // Only the first step reaches time that was not yet paid. Going back pays nothing, and
        // neither does returning to the same day.
        foreach (var days in (int[])[1, -1, 1, -1, 1])
            paid.Add(ComeBackAfter(() => Game.Time.ShiftWallClock(TimeSpan.FromDays(days))));
        // The clock now stands one day ahead, already paid, so a real day from here must bring as
        // much as the first.
        var honestDay = ComeBackAfter(() => Game.Time.Advance(TimeSpan.FromDays(1)));

        Assert.NotEqual("none", paid[0]);
        Assert.Equal([paid[0], "none", "none", "none", "none"], paid);
        Assert.Equal(paid[0], honestDay);

        // What the idle ghost brings.
        string ComeBackAfter(Action meanwhile)
        {
            if (restarts)
                Game.Quit();
            else
                Game.Pause();
            meanwhile();
            if (restarts)
                Assert.Null(StartAgain());
            else
                Game.Resume();
            Game.Play(1.5);
            return ObjectRegistry.GetSceneComponent<IdleGhostView>()?.GoldAmount.ToJson() ?? "none";
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AClockThatWasAheadHoldsBackOnlyTheTimeThatItPaidFor(bool aheadWhileAway, bool putRightWhileAway)
    {
        var twoDays = TimeSpan.FromDays(2);
        var eightHours = TimeSpan.FromHours(8);
        Start(record => record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = 3 }));
        var honest = GoldForTimeAway(eightHours);
        Assert.False(honest.IsZero);

        // Ahead while the game is closed, the clock gets two days paid that never passed. Ahead
        // during play, it pays nothing but is saved with the record.
        if (aheadWhileAway)
            Assert.False(GoldForTimeAway(twoDays, Game.Time.ShiftWallClock).IsZero);
        else
            PlayALittle(() => Game.Time.ShiftWallClock(twoDays));

        if (putRightWhileAway)
            Assert.True(GoldForTimeAway(-twoDays, Game.Time.ShiftWallClock).IsZero);
        PlayALittle(() =>
        {
            if (!putRightWhileAway)
                Game.Time.ShiftWallClock(-twoDays);
        });

        // Only a clock that we could trust would tell the days paid ahead of time from those that follow.
        var next = GoldForTimeAway(eightHours);
        // Nothing was paid in advance here, so the next eight hours must pay in full.
        if (!aheadWhileAway)
        {
            AssertAbout(honest, next);
            return;
        }

        // The two days were paid ahead, so these eight hours bring nothing. After two more days 56
        // hours have passed, of which 48 were paid, and the remaining 8 bring the honest amount.
        Assert.True(next.IsZero);
        AssertAbout(honest, GoldForTimeAway(twoDays));
    }

    [Fact]
    public void AClockThatWandersWhileTheIdleGhostWaitsThroughKillsPaysTheDayOnce()
    {
        Start(record => record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = 3 }));
        var gold = PlayerInventory.GetCurrencyValue(CurrencyType.GOLD).ToJson();
        List<string> shown = [];
        foreach (var days in (int[])[1, -1, 1, -1, 1])
            shown.Add(ComeBackAfterAKill(() => Game.Time.ShiftWallClock(TimeSpan.FromDays(days))));
        var withHonestDay = ComeBackAfterAKill(() => Game.Time.Advance(TimeSpan.FromDays(1)));

        Assert.NotEqual("none", shown[0]);
        // The waiting ghost keeps its first day through the kills; the shifts neither add to it
        // nor take from it.
        Assert.Equal(Enumerable.Repeat(shown[0], 5), shown);
        var day = BigNumber.FromJson(shown[0]);
        // The real day is added to the one still waiting. The player's own gold stays the same, as
        // the ghost is never tapped.
        AssertAbout(day + day, BigNumber.FromJson(withHonestDay));
        Assert.Equal(gold, PlayerInventory.GetCurrencyValue(CurrencyType.GOLD).ToJson());

        string ComeBackAfterAKill(Action meanwhile)
        {
            Game.Play(3);
            Game.Kill();
            meanwhile();
            Assert.Null(StartAgain());
            Game.Play(1.5);
            return ObjectRegistry.GetSceneComponent<IdleGhostView>()?.GoldAmount.ToJson() ?? "none";
        }
    }

    // The same time away pays the same, give or take the second in which it began.
    private static void AssertAbout(BigNumber expected, BigNumber actual) =>
        Assert.InRange(actual.ConvertToInt(), expected.ConvertToInt() * 99 / 100, expected.ConvertToInt() * 101 / 100);

    /// <returns>What the idle ghost brings after the game was closed while the clock moved by the span; zero for no ghost.</returns>
    private BigNumber GoldForTimeAway(TimeSpan span, Action<TimeSpan>? move = null)
    {
        Game.Quit();
        (move ?? Game.Time.Advance)(span);
        Assert.Null(StartAgain());
        Game.Play(1.5);
        return ObjectRegistry.GetSceneComponent<IdleGhostView>()?.GoldAmount ?? BigNumber.Zero;
    }

    // Taps, so that the record is saved with the clock as it then stands.
    private void PlayALittle(Action first)
    {
        // The clock must move before the taps, or the record would be saved with the old time.
        first();
        Game.WaitForGhost();
        Game.TapGhost(3);
        Game.Play(1.5);
    }

    private void UseWhatHasACooldown()
    {
        // The result is ignored, as the reward need not be due again after a shift.
        CollectDailyReward();
        Game.WaitForGhost();
        Game.Tap("Skill3");
        CurrentPlayer.LastFreeChestDate = TimeHelper.UnixTimestampNow();
        Game.Play(1.5);
        // Proves that the skill left a buff; otherwise finding none at the end of the test would
        // mean nothing.
        Assert.NotEmpty(CurrentPlayer.GetUpdatedPlayerData().Buffs);
        Game.LeaveFor(TimeSpan.Zero);
    }

    private bool CollectDailyReward()
    {
        // Gives false, with nothing tapped, if the reward does not come up within the wait.
        if (!Game.TryWaitUntil(() => Game.CanTap("PickUps/DailyReward"), 46))
            return false;

        Game.Play(0.5);
        Game.Tap("PickUps/DailyReward");
        Game.Tap("DailyRewardPopup/Collect");
        Game.TapThroughRewards();
        return true;
    }
}
