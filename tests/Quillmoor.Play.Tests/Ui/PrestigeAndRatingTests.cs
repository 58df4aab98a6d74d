using Quillmoor.Server;
using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Ui;

public sealed class PrestigeAndRatingTests : IDisposable
{
    private const string Store = "https://store.example/quillmoor";

    private readonly GameDriver game = new();
    private readonly TestDevice device = new();

    public PrestigeAndRatingTests()
    {
        game.Settings["Links:Store"] = Store;
        game.Settings[ServerSettings.FeatureKeyPrefix + Constants.FEATURE_RATE_APP] = "true";
        game.Services.Add(device);
    }

    private static ProgressDataController Progress => ObjectRegistry.GetController<ProgressDataController>();
    private static int RatingStage => (int)ObjectRegistry.GetService<BalancingService>().GetNumberValue(Constants.RATE_APP_MIN_STAGE);

    public void Dispose() => game.Dispose();

    [Fact]
    public void PrestigeTakesTwoPressesInARowAndWaitsForItsDialog()
    {
        OpenPrestigeOffer();
        game.Tap("PrestigePopup/Prestige");
        game.Tap("PrestigePopup/Close");
        game.Tap("PrestigeEntry/Prestige");
        game.Tap("PrestigePopup/Prestige");
        Assert.Equal("Are you sure?", game.TextOf("PrestigePopup/Dialog/Prestige"));

        game.Tap("PrestigePopup/Prestige");
        game.Play(1);
        Assert.True(game.IsShown("FireworksPopup"));
        Assert.Equal((TutorialDialogIdent.DeathPrestigeMessage, 120), (game.OpenDialog, Progress.GetCurrentLevel()));

        game.ReadDialog();
        game.TapThroughRewards();
        Assert.Equal(1, Progress.GetCurrentLevel());
        Assert.False(game.IsShown("FireworksPopup"));
    }

    [Fact]
    public void TheRatingPromptDoesNotTakeTheDialogFromAPrestige()
    {
        OpenPrestigeOffer();
        game.Tap("PrestigePopup/Prestige");
        game.Tap("PrestigePopup/Prestige");

        ReachRatingStage();
        Assert.Equal(TutorialDialogIdent.DeathPrestigeMessage, game.OpenDialog);
        game.ReadDialog();
        game.TapThroughRewards();
        Assert.Equal(1, Progress.GetCurrentLevel());

        ReachRatingStage();
        Assert.Equal(TutorialDialogIdent.RateTheApp, game.OpenDialog);
    }

    [Fact]
    public void TheRatingPromptReturnsAfterADayUntilItIsAccepted()
    {
        game.StartFight();
        ReachRatingStage();
        game.Tap("TutorialDialog/NotNow");
        Assert.Empty(device.OpenedLinks);

        Assert.Null(DialogAfterABreak(hours: 23));
        Assert.Equal(TutorialDialogIdent.RateTheApp, DialogAfterABreak(hours: 2));
        game.ReadDialog();
        Assert.Equal([Store], device.OpenedLinks);
        Assert.Null(DialogAfterABreak(hours: 48));
    }

    [Fact]
    public void TheFirstReaperExplainsPrestigeWhenTheContractsAreNextOpened()
    {
        game.StartFight();
        game.Summon(Constants.ENEMY_ID_GOLDEN_REAPER);
        game.BeatGhost();
        game.TapThroughRewards();
        Assert.False(game.IsShown("ForcedPopup"));

        game.OpenPage(MenuType.Contracts);
        game.Tap("ForcedPopup/Next");
        game.Tap("ForcedPopup/Next");
        game.Tap("ForcedPopup/Okay");
        game.WaitUntil(() => game.CanTap("CloseBook"), 1);
    }

    private TutorialDialogIdent? DialogAfterABreak(int hours)
    {
        game.Quit();
        game.Time.Advance(TimeSpan.FromHours(hours));
        game.Restart();
        ReachRatingStage();
        return game.OpenDialog;
    }

    private void ReachRatingStage()
    {
        Progress.CurrentProgress.CurrentLevel = RatingStage;
        Progress.SendCurrentEnemy(-1);
        game.Step();
    }

    private void OpenPrestigeOffer()
    {
        game.StartAtBattle(record => (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.IsReaperDefeated) = (120, true));
        game.OpenPage(MenuType.Contracts);
        game.Tap("PrestigeEntry/Prestige");
    }
}
