/*
 * Checks the daily reward, from the pickup in battle through the calendar popup to the diamonds
 * paid. OpenCalendar waits for the pickup and taps it, and the tests then collect, double, close
 * or fail to collect.
 */
namespace Quillmoor.Play.Tests.Screens.Shop;

public sealed class CalendarTests : ShopTest
{
    private const string PickUp = "PickUps/DailyReward";
    private const int FirstDayDiamonds = 15;

    /// <summary>
    /// The test framework creates the class anew for each test, so each starts with a reward that
    /// is due.
    /// </summary>
    public CalendarTests() => Game.StartAtBattle(record => record.Player.LastRewardDate = 0);

    [Fact]
    public void ItPaysOnceADayAndStartsAgainAfterAFortnight()
    {
        for (var day = 1; day <= 15; day++)
        {
            OpenCalendar();
            // Days collected so far, so 14 on the last round, which pays the first day's 15
            // diamonds again.
            Assert.Equal(day - 1, CurrentPlayer.ConsecutiveDays);
            Game.Tap("DailyRewardPopup/Collect");
            Game.TapThroughRewards();
            // On these two days a restart checks that the reward is not offered twice; on the
            // others the running game is looked at.
            if (day is 1 or 15)
            {
                Game.Restart();
                Game.Play(6);
            }

            Assert.False(Game.IsShown(PickUp), $"Offered again on day {day}.");
            Game.Quit();
            Game.Time.Advance(TimeSpan.FromDays(1));
            Game.Restart();
        }

        Assert.Equal(15 + 25 + 30 + 75 + 15, CurrentPlayer.PremiumCurrency);
        Assert.Equal(15, Game.Network.CountOf("getDailyReward"));
        Assert.Equal(5, Mocktails);
    }

    [Theory]
    [InlineData(false, 2 * FirstDayDiamonds)]
    [InlineData(true, FirstDayDiamonds)]
    public void OnlyAFinishedVideoDoublesIt(bool skips, int diamonds)
    {
        OpenCalendar();
        Game.Tap("DailyRewardPopup/Double");
        if (skips)
            Game.Tap("Intermission/Skip");
        Game.WaitForReward();
        Game.Play(0.5);
        Assert.Equal($"+ {diamonds}", Game.TextOf("CurrencyReward"));

        // The sum shown must also be the sum stored: 30 after a finished video, 15 after a skipped
        // one.
        Game.Restart();
        Assert.Equal(diamonds, CurrentPlayer.PremiumCurrency);
    }

    [Fact]
    public void ItStaysOnOfferAfterClosingAndAfterAnError()
    {
        OpenCalendar();
        Game.Tap("DailyRewardPopup/Close");
        Game.Tap(PickUp);

        Game.Network.IsDown = true;
        Game.ExpectError("error.");
        Game.Tap("DailyRewardPopup/Collect");
        Game.Tap("InfoPopup/Close");
        Game.Network.IsDown = false;

        Game.Tap(PickUp);
        Game.Tap("DailyRewardPopup/Collect");
        Game.TapThroughRewards();
        // A single payment of 15 shows that neither closing nor the failed attempt paid anything.
        Assert.Equal(FirstDayDiamonds, CurrentPlayer.PremiumCurrency);
    }

    [Fact]
    public void ARewardCollectedOnAnotherDeviceIsNotOfferedForEver()
    {
        OpenCalendar();
        Game.ExpectError("error.rewardAlreadyCollected");
        // The server's record changes while the popup is open, so the game still offers a reward
        // that the server then refuses.
        Game.Server.Storage.ChangeAccount(
            CurrentPlayer.PlayerId, account => account.LastDailyRewardTime = TimeHelper.UnixTimestampNow());
        Game.Tap("DailyRewardPopup/Collect");
        Game.Tap("InfoPopup/Close");
        Game.Play(1);
        Assert.False(Game.TryTap(PickUp));
    }

    private void OpenCalendar()
    {
        Game.WaitUntil(() => Game.IsShown(PickUp));
        Game.Tap(PickUp);
    }
}
