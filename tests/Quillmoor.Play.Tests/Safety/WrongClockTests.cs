using Quillmoor.Testing;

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
        foreach (var days in shiftsInDays)
        {
            UseWhatHasACooldown();
            if (restarts)
                Game.Quit();
            Game.Time.ShiftWallClock(TimeSpan.FromDays(days));
            if (restarts)
                Assert.Null(StartAgain());
            Game.Play(1.5);
            AssertPlaysOn(Player.PremiumCurrency);
        }

        Assert.InRange(Player.GetRemainingFreeChestCooldown(), 0, Player.GetFreeChestCooldown());
        Player.ScrapCurrency = 43;
        Game.LeaveFor(TimeSpan.FromDays(2));
        Game.Kill();
        StartAgain();
        Game.Play(1.5);

        Assert.Equal(43, Player.ScrapCurrency);
        Assert.Empty(Player.GetUpdatedPlayerData().Buffs);
        Assert.True(CollectDailyReward());
    }

    private void UseWhatHasACooldown()
    {
        CollectDailyReward();
        Game.WaitForGhost();
        Game.Tap("Skill3");
        Player.LastFreeChestDate = TimeHelper.UnixTimestampNow();
        Game.Play(1.5);
        Assert.NotEmpty(Player.GetUpdatedPlayerData().Buffs);
        Game.LeaveFor(TimeSpan.Zero);
    }

    private bool CollectDailyReward()
    {
        if (!Game.TryWaitUntil(() => Game.CanTap("PickUps/DailyReward"), 46))
            return false;

        Game.Play(0.5);
        Game.Tap("PickUps/DailyReward");
        Game.Tap("DailyRewardPopup/Collect");
        Game.TapThroughRewards();
        return true;
    }
}
