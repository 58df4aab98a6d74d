/*
 * Checks the times and events that the tracker reports to the device. The tests call the tracker
 * directly, move the clock by known amounts and compare totals or sent events. Pausing matters to
 * both time tests, as play time must stop there and menu totals are read after it.
 */
namespace Quillmoor.Play.Tests.Startup;

public sealed class TrackingTests : StartupTest
{
    [Fact]
    public void PlayTimeStandsStillWhileThePlayerIsAway()
    {
        Game.StartAtBattle(record => record.Player.Playtime = 500);
        Game.Skip(TimeSpan.FromSeconds(60));
        Game.Pause();
        Game.Time.Advance(TimeSpan.FromHours(1));

        // 500 stored plus 60 played is 560; the hour away adds nothing, and one second is left for
        // the start.
        Assert.InRange(Tracker.GetPlaytimeNow(), 560, 561);
        Assert.Equal(0, Tracker.GetSessionPlayTime());
    }

    [Fact]
    public void AMilestoneIsReportedOncePerDevice()
    {
        Game.StartAtBattle();
        Tracker.TrackStage(75);
        Tracker.TrackPrestige(3);
        Game.Restart();
        Tracker.TrackStage(75);

        // Single also fails on a second event, so the repeated stage after the restart must stay
        // silent.
        Assert.Equal(Constants.TRACKING_STAGE_75, Game.Device.Events.Single(sent => sent.Name.StartsWith("QMprogress")).Name);
        Assert.Equal(1, Game.Device.CountOf("fb_mobile_level_achieved"));
    }

    [Fact]
    public void MenuTimeGoesBackToThePageUnderTheProfile()
    {
        Game.StartAtBattle();
        Tracker.OnOpenMenu(MenuType.Shop);
        Game.Time.Advance(TimeSpan.FromSeconds(30));
        Tracker.StartMenuTimeTracking(MenuType.Settings);
        Game.Time.Advance(TimeSpan.FromSeconds(10));
        Tracker.StartMenuTimeTracking(MenuType.None);
        Tracker.ClosedProfileMenu();
        // These five seconds belong to the shop again: 30 + 5 = 35, while the settings keep their
        // 10.
        Game.Time.Advance(TimeSpan.FromSeconds(5));
        Tracker.OnOpenMenu(MenuType.Close);
        Game.Pause();

        var totals = Game.Device.Events.Single(sent => sent.Name == "menuTime").Parameters;
        Assert.Equal(("Total seconds: 35", "Total seconds: 10"), (totals["Shop"], totals["Settings"]));
    }
}
