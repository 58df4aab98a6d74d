/*
 * Checks the prestige popup, the rating prompt and the dialogs that compete for the same place on
 * the screen. The constructor sets the store link and switches on the rating feature before a test
 * starts the game. The helpers then bring the game to the prestige offer or the rating stage, and
 * the tests read which dialog is open and what the stage is.
 */
using Quillmoor.Server;

namespace Quillmoor.Play.Tests.Ui;

public sealed class PrestigeAndRatingTests : PlayTest
{
    private const string Store = "https://store.example/quillmoor";

    public PrestigeAndRatingTests()
    {
        Game.Settings["Links:Store"] = Store;
        Game.Settings[ServerSettings.FeatureKeyPrefix + Constants.FEATURE_RATE_APP] = "true";
    }

    /// <summary>
    /// Worked out at each use, since the tuning is not to be asked before the game has started.
    /// </summary>
    private static int RatingStage => (int)Tuning.GetNumberValue(Constants.RATE_APP_MIN_STAGE);

    [Fact]
    public void PrestigeTakesTwoPressesInARowAndWaitsForItsDialog()
    {
        OpenPrestigeOffer();
        Game.Tap("PrestigePopup/Prestige");
        Game.Tap("PrestigePopup/Close");
        // Closing the popup forgets the first press, so the next one asks for confirmation again
        // instead of starting the prestige.
        Game.Tap("PrestigeEntry/Prestige");
        Game.Tap("PrestigePopup/Prestige");
        Assert.Equal("Are you sure?", Game.TextOf("PrestigePopup/Dialog/Prestige"));

        Game.Tap("PrestigePopup/Prestige");
        Game.Play(1);
        Assert.True(Game.IsShown("FireworksPopup"));
        // The stage is still 120 while the dialog is open; the fall to 1 comes after it is read
        // and the rewards are tapped away.
        Assert.Equal((TutorialDialogIdent.DeathPrestigeMessage, 120), (Game.OpenDialog, CurrentStage));

        Game.ReadDialog();
        Game.TapThroughRewards();
        Assert.Equal(1, CurrentStage);
        Assert.False(Game.IsShown("FireworksPopup"));
    }

    [Fact]
    public void TheRatingPromptDoesNotTakeTheDialogFromAPrestige()
    {
        OpenPrestigeOffer();
        Game.Tap("PrestigePopup/Prestige");
        Game.Tap("PrestigePopup/Prestige");

        // The rating stage is reached while the prestige dialog is open, which must stay and still
        // finish the prestige.
        ReachRatingStage();
        Assert.Equal(TutorialDialogIdent.DeathPrestigeMessage, Game.OpenDialog);
        Game.ReadDialog();
        Game.TapThroughRewards();
        Assert.Equal(1, CurrentStage);

        ReachRatingStage();
        Assert.Equal(TutorialDialogIdent.RateTheApp, Game.OpenDialog);
    }

    [Fact]
    public void TheRatingPromptReturnsAfterADayUntilItIsAccepted()
    {
        Game.StartFight();
        ReachRatingStage();
        Game.Tap("TutorialDialog/NotNow");
        Assert.Empty(Game.Device.OpenedLinks);

        Assert.Null(DialogAfterABreak(hours: 23));
        // 23 + 2 hours make 25 since the refusal, so the day has passed.
        Assert.Equal(TutorialDialogIdent.RateTheApp, DialogAfterABreak(hours: 2));
        Game.ReadDialog();
        Assert.Equal([Store], Game.Device.OpenedLinks);
        // Reading the dialog to its end accepted it, so even two days later nothing is asked.
        Assert.Null(DialogAfterABreak(hours: 48));
    }

    [Fact]
    public void TheFirstReaperExplainsPrestigeWhenTheContractsAreNextOpened()
    {
        Game.StartFight();
        Game.Summon(Constants.ENEMY_ID_GOLDEN_REAPER);
        Game.BeatGhost();
        Game.TapThroughRewards();
        Assert.False(Game.IsShown("ForcedPopup"));

        Game.OpenPage(MenuType.Contracts);
        Game.Tap("ForcedPopup/Next");
        Game.Tap("ForcedPopup/Next");
        Game.Tap("ForcedPopup/Okay");
        Game.WaitUntil(() => Game.CanTap("CloseBook"), 1);
    }

    /// <summary>
    /// Quits before moving the clock, so the hours pass with the game closed. Null means that no
    /// dialog is open.
    /// </summary>
    private TutorialDialogIdent? DialogAfterABreak(int hours)
    {
        Game.Quit();
        Game.Time.Advance(TimeSpan.FromHours(hours));
        Game.Restart();
        ReachRatingStage();
        return Game.OpenDialog;
    }

    private void ReachRatingStage()
    {
        // Sets the stage directly instead of fighting up to it, then sends the current enemy and
        // takes a step before the caller looks at the dialog.
        Progress.CurrentProgress.CurrentLevel = RatingStage;
        Progress.SendCurrentEnemy(-1);
        Game.Step();
    }

    private void OpenPrestigeOffer()
    {
        Game.StartAtBattle(
            record => (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.IsReaperDefeated) = (120, true));
        Game.OpenPage(MenuType.Contracts);
        Game.Tap("PrestigeEntry/Prestige");
    }
}
