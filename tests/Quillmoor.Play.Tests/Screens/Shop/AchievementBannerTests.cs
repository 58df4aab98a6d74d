/*
 * Checks the achievement banner in battle, and a timed achievement row shown on its own. The
 * banner tests start with statistics that already fulfil an achievement and wait for the banner to
 * appear. They then collect it, ignore it or hold it back by its setting, and look at what stays
 * on screen and what was requested.
 */
namespace Quillmoor.Play.Tests.Screens.Shop;

public sealed class AchievementBannerTests : ShopTest
{
    private const string Banner = "AchievementBanner";

    [Fact]
    public void TwoAchievementsBringTwoBannersAndPayOnceEach()
    {
        Game.StartAtBattle(record => (record.PlayerStatistics.NumTaps, record.PlayerStatistics.NumCrits) = (500, 50));
        // Two different names prove that the second banner is not the first one shown again.
        HashSet<string> names = [];
        for (var banner = 0; banner < 2; banner++)
        {
            Game.WaitUntil(() => Game.CanTap($"{Banner}/Collect"));
            names.Add(Game.TextOf($"{Banner}/Name"));
            Game.Tap($"{Banner}/Collect");
            // A quick second tap may find nothing to hit, but it must not collect twice. Two
            // requests and 10 diamonds in all are checked below.
            Game.TryTap($"{Banner}/Collect");
            Game.TapThroughRewards();
        }

        Assert.Equal(2, names.Count);
        Game.Restart();
        Game.Play(4);
        Assert.Equal((10, 2), (CurrentPlayer.PremiumCurrency, Game.Network.CountOf("getAchievement")));
        Assert.False(Game.IsShown(Banner) || Game.IsShown("AchievementStar"));
    }

    [Fact]
    public void ATimedRowThatRunsOutAsksOnceForItsSuccessor()
    {
        Game.StartAtBattle();
        var row = Game.Show(new DailyAchievementGridElement());
        row.Init(PlayerAchievements.GetLimitedAchievement(AchievementDuration.HOUR));
        Game.Step();
        Assert.False(Game.IsShown("OnlineRequirement"));

        Game.Skip(TimeSpan.FromHours(1));
        // Long enough for a row that keeps asking to be caught by the count.
        Game.Play(25);
        Assert.True(Game.IsShown("OnlineRequirement"));
        Assert.Equal(1, Game.Network.CountOf("currentAchievements"));
    }

    [Fact]
    public void ABannerWaitsWhileTheSettingIsOff()
    {
        Game.StartAtBattle(record => record.PlayerStatistics.NumTaps = 500);
        Preferences.SetInt(Constants.SETTING_ACHIEVEMENT_NOTIFICATION, 0);
        Game.Restart();
        Assert.False(Game.TryWaitUntil(() => Game.IsShown(Banner), 6));

        Preferences.SetInt(Constants.SETTING_ACHIEVEMENT_NOTIFICATION, 1);
        // No restart is needed: the waiting banner appears within a second of the setting being
        // turned on.
        Game.WaitUntil(() => Game.IsShown(Banner), seconds: 1);
    }

    [Fact]
    public void AnIgnoredBannerLeavesItsStar()
    {
        Game.StartAtBattle(record => record.PlayerStatistics.NumTaps = 500);
        Game.WaitUntil(() => Game.IsShown(Banner));
        Game.Play(5);
        Assert.True(Game.IsShown(Banner));
        // The banner was still up after 5 seconds and has to be gone after 7.
        Game.Play(2);
        Assert.False(Game.IsShown(Banner));
        Assert.True(Game.IsShown("AchievementStar"));
    }
}
