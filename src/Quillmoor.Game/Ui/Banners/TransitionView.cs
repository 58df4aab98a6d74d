/*
 * Reacts to two events: a new enemy brings up a boss or reaper banner, and moving on to the next
 * enemy chooses the music. ShowTransition switches the banner on and sets isActive; OnFrame sees
 * that and starts HideLater, which calls StopAllTransitions after the timeout. Location and super
 * boss banners, like the location fade, are not started by these events but through the public
 * methods.
 */
namespace Quillmoor.Game.Ui.Banners;

/// <summary>Announces bosses, reapers and new locations with a banner, and changes the music to match.</summary>
public sealed partial class TransitionView : Component
{
    /// <summary>
    /// True from a banner's start until StopAllTransitions. It drives the countdown and does not
    /// say whether the location's banner is still visible.
    /// </summary>
    private bool isActive;
    private Routine? delayedHidingCo;

    public enum TransitionType
    {
        BOSS = 0,
        REAPER = 1,
        STAGE = 2,
        SUPERBOSS = 3,
    }

    private static TutorialDialogIdent TutorialStep => CurrentPlayer.CurrentLinearTutorialIdent;

    /// <param name="type">Which banner.</param>
    /// <param name="locationId">The place that <see cref="TransitionType.STAGE"/> names.</param>
    public void ShowTransition(TransitionType type, long locationId)
    {
        // No banner appears during this tutorial step.
        if (TutorialStep == TutorialDialogIdent.IntroFirst)
            return;

        if (isActive)
            StopAllTransitions();

        // A value outside the enum, such as 7, has no banner and shows nothing, though a running
        // one has been stopped by then.
        if (BannerOf(type) is not { } banner)
            return;

        if (type == TransitionType.STAGE)
            stageNameText.Localize(LocaFile.LocationNames, locationId);

        // A banner plays when it is switched on.
        banner.SetActive(false);
        banner.SetActive(true);
        isActive = true;
    }

    /// <summary>Leaves the location's banner to play out, as the first ghost of a place arrives right behind it.</summary>
    public void StopAllTransitions()
    {
        transitionBoss.SetActive(false);
        transitionReaper.SetActive(false);
        transitionSuperBoss.SetActive(false);
        isActive = false;
    }

    public void FadeOutLocation() => stageTransitionView.LocationChange();

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        Encounter.OnNewEnemy += OnNewEnemy;
        Progress.OnNextEnemy += OnNextEnemy;
    }

    protected override void OnFrame()
    {
        if (isActive)
        {
            // Started from the first frame with a banner; the null check keeps later frames from
            // starting another countdown.
            delayedHidingCo ??= StartRoutine(HideLater());
            return;
        }

        // Drops a countdown that is still running once the banners have been stopped, so that a
        // banner shown after this frame gets its full time.
        delayedHidingCo?.Stop();
        delayedHidingCo = null;
    }

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        Encounter.OnNewEnemy -= OnNewEnemy;
        Progress.OnNextEnemy -= OnNextEnemy;
    }

    private static void OnNextEnemy(int level, LocationData location, EnemyType enemyType)
    {
        // Up to and including this step the music is left alone.
        if (TutorialStep <= TutorialDialogIdent.IntroFirst)
            return;

        // A location without a sound name changes nothing, so whatever is playing goes on.
        if (enemyType == EnemyType.BOSS)
            AudioController.PlayMusic(Constants.SOUND_MUSIC_BOSS, stopPlayingCurrentAfterFadeout: false);
        else if (!string.IsNullOrEmpty(location.SoundName))
            AudioController.PlayMusic(location.SoundName, stopPlayingCurrentAfterFadeout: true);
    }

    private void OnNewEnemy(EnemyData enemy, bool isSpecial)
    {
        // Clears the last enemy's banner even when the new enemy has none of its own.
        StopAllTransitions();
        // The location id is 0 because only the STAGE banner reads it.
        if (enemy.BaseValues.Type == EnemyType.BOSS)
            ShowTransition(TransitionType.BOSS, 0);
        else if (enemy.BaseValues.Type == EnemyType.REAPER)
            ShowTransition(TransitionType.REAPER, 0);
    }

    private SceneObject? BannerOf(TransitionType type) => type switch
    {
        TransitionType.BOSS => transitionBoss,
        TransitionType.REAPER => transitionReaper,
        TransitionType.STAGE => transitionStage,
        TransitionType.SUPERBOSS => transitionSuperBoss,
        _ => null,
    };

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(CoreBalancing.TransitionMessageTimeout);
        StopAllTransitions();
        // Lets OnFrame start a new countdown for the next banner.
        delayedHidingCo = null;
    }
}
