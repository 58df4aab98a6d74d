/*
 * Opens story dialogs and decides when a new enemy is the moment to ask for a rating. OnNextEnemy
 * runs the checks and opens the rating dialog through TriggerStoryChatter, which makes RateApp the
 * end of that dialog.
 */
namespace Quillmoor.Game.Ui.Messages;

// Story dialogs, and the one among them that asks for a rating.
public sealed partial class MessagesManager
{
    /// <summary>
    /// One second more than a day.
    /// </summary>
    private const int SecondsBetweenRatingPrompts = 86401;

    private static bool DidRateApp => Preferences.GetInt(Constants.PP_DID_RATE_APP) != 0;

    /// <summary>
    /// For the rating dialog RateApp replaces the caller's dialogFinishCallback, which is then not
    /// called.
    /// </summary>
    public void TriggerStoryChatter(
        TutorialDialogIdent dialogIdent, bool useBackgroundGradient, Action? backButtonAction, Action? dialogFinishCallback) =>
        PopupHost?.OpenPopup<TutorialDialog, TutorialDialogParams>(new()
        {
            DialogIdent = dialogIdent,
            UseBackgroundGradient = useBackgroundGradient,
            BackButtonAction = backButtonAction,
            DialogFinishCallback = dialogIdent == TutorialDialogIdent.RateTheApp ? RateApp : dialogFinishCallback,
        });

    private static void RateApp()
    {
        Preferences.SetInt(Constants.PP_DID_RATE_APP, 1);
        Links.OpenOrTell(Links.Store);
    }

    private void OnNextEnemy(int currentLevel, LocationData location, EnemyType enemyType)
    {
        // There is only one dialog view: refilling it would drop the prestige or the payout that waits for its end.
        if (ObjectRegistry.GetSceneComponent<TutorialDialog>() is not { IsOpened: false } || IsInIntro)
            return;

        var now = TimeHelper.UnixTimestampNow();
        // The stage must match exactly, so later stages do not prompt.
        if (Tuning.GetNumberValue(Constants.RATE_APP_MIN_STAGE) != currentLevel
            || !FeatureFlags.IsFeatureActive(Constants.FEATURE_RATE_APP)
            || DidRateApp
            || Links.Store is null
            || now - Preferences.GetInt(Constants.PP_LAST_RATE_APP_SHOWN) < SecondsBetweenRatingPrompts)
        {
            return;
        }

        // Saved before the dialog opens, so that the waiting time runs even if the player never
        // finishes it. Saturating keeps a late timestamp from wrapping to a negative number.
        Preferences.SetInt(Constants.PP_LAST_RATE_APP_SHOWN, int.CreateSaturating(now));
        TriggerStoryChatter(TutorialDialogIdent.RateTheApp, useBackgroundGradient: false, null, null);
        // One prompt is enough for the life of this component.
        Progress.OnNextEnemy -= OnNextEnemy;
    }
}
