/*
 * Runs the tutorial as a state machine whose current step is stored in the player's record.
 * StartLinearTutorial decides whether a stored step can be resumed, and SetCurrentTutorialState
 * makes each change: it uncovers and leaves the old step, stores the new one, then covers and
 * enters that. EnterStep opens a dialog or begins a goal, and StopListeningForGoal detaches the
 * goal handlers before the next step. OnCreated must run first, since the step changes use the
 * views it finds.
 */
using static Quillmoor.Game.GameData.PlayerRecord.TutorialDialogIdent;

namespace Quillmoor.Game.Gameplay.Tutorial;

/// <summary>
/// Leads a new player through the chain of tutorial steps, uncovering the screen piece by piece. The current step is
/// part of the player's record. Once the chain is complete and the first photo is taken, the manager removes itself.
/// </summary>
public sealed partial class TutorialManager : Component
{
    public event Action<TutorialDialogIdent>? OnLinearTutorialUpdated;

    private static bool HasPhoto => PlayerPhotos.AllPhotoStates.Count > 0;

    /// <summary>
    /// Reads and writes the player's record directly, so there is no second copy to keep in step.
    /// The comparison must precede the assignment: storing the same step again logs nothing, and
    /// the name logged is that of the step being entered.
    /// </summary>
    private static TutorialDialogIdent currentLinearTutorial
    {
        get => CurrentPlayer.CurrentLinearTutorialIdent;
        set
        {
            if (value != CurrentPlayer.CurrentLinearTutorialIdent)
                FacebookAdapter.LogCompletedTutorialEvent(value.ToString(), true);

            CurrentPlayer.CurrentLinearTutorialIdent = value;
        }
    }

    /// <summary>Starts or resumes the chain at a step.</summary>
    public void StartLinearTutorial(TutorialDialogIdent startState)
    {
        // With a saved photo there is nothing left to teach, so the step is not entered at all.
        if (startState == Dynamic_CompanionCage && CurrentPlayer.LastSavedPhotoCollection.Count > 0)
        {
            Owner.Destroy();
            return;
        }

        // The game was closed during the story's last dialog, and nothing would open that again.
        if (startState == IntroSecond && ObjectRegistry.GetSceneComponent<TutorialIntroPopup>() is not { IsOpened: true })
        {
            // The check holds for a popup that is missing as well as for one that is closed.
            // FinishIntro calls back into this method with Linear_1_FirstTaps, which meets neither
            // early exit.
            FinishIntro();
            return;
        }

        SetCurrentTutorialState(startState);
        // Compares by enum value. This runs only when a step is started or resumed here, not when
        // SetCurrentTutorialState is called directly.
        if (startState is >= Dynamic_Defeated and not Linear_5_KillBoss)
            ListenForFirstPhoto();
    }

    public void StartFakeIntro() => SetCurrentTutorialState(IntroFirst);

    /// <summary>Begins the real game, with empty pockets.</summary>
    public void FinishIntro()
    {
        StartLinearTutorial(Linear_1_FirstTaps);
        DamageRules.UpdateAllCachedDamageValues();
        PlayerInventory.SetGoldToZero();
        AudioController.PlayMusic("Music_Highlands");
    }

    /// <summary>
    /// The order matters, because the helpers read the stored step: the first two calls act on the
    /// old one, the two after the assignment on the new one. From Linear_1_FirstTaps to
    /// Linear_2_FirstTapsDone, all that the first step hid is shown and the shorter list is hidden
    /// again, so the gold display and health bars are what appears. Listeners are told last, when
    /// the step is in place.
    /// </summary>
    public void SetCurrentTutorialState(TutorialDialogIdent currentState)
    {
        SetCurrentObjectsActive(true);
        LeaveStep();
        currentLinearTutorial = currentState;
        SetCurrentObjectsActive(false);
        EnterStep();
        OnLinearTutorialUpdated?.Invoke(currentLinearTutorial);
        if (currentLinearTutorial == Dynamic_CompanionCage && HasPhoto)
            Owner.Destroy();
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        FindObjects();
        PlayerInventory.OnItemLevelChanged += OnAnyItemLevelChanged;
    }

    protected override void OnFrame()
    {
        RefreshTabs();
        KeepNotesAboveBook();
        if (currentLinearTutorial == Linear_1_FirstTaps)
            NudgeIfIdle();
    }

    /// <summary>
    /// Detaches from events that outlive this component, then uncovers the screen so that nothing
    /// stays hidden by the tutorial. The photo handler is not among the goal handlers, so it
    /// survives step changes until here.
    /// </summary>
    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        StopListeningForGoal();
        PlayerInventory.OnItemLevelChanged -= OnAnyItemLevelChanged;
        PlayerPhotos.OnPhotoStateChanged -= OnPhotoStateChanged;
        UncoverEverything();
    }

    /// <summary>
    /// Without a popup host nothing opens, and onFinished is not called from here.
    /// </summary>
    private static void OpenDialog(TutorialDialogIdent ident, Action? onFinished) =>
        PopupHost?.OpenPopup<TutorialDialog, TutorialDialogParams>(
            new() { DialogIdent = ident, DialogFinishCallback = onFinished });

    private void EnterStep()
    {
        var step = currentLinearTutorial;
        // Set again on each step in this range of enum values, so that resuming in the middle
        // blocks progress too. LeaveStep lifts it on leaving Linear_4_BuyContract.
        if (step is >= IntroFirst and <= Linear_4_BuyContract)
            Progress.IsProgressingBlocked = true;

        switch (step)
        {
            // Fake damage lasts for the first intro step and is switched off on entering
            // IntroSecond.
            case IntroFirst:
                DamageRules.FakeDamage = true;
                MoveSkillBar(skillsFakeYPos);
                break;
            case IntroSecond:
                DamageRules.FakeDamage = false;
                break;
            case Linear_1_FirstTaps:
                BeginFirstTaps();
                break;
            case Linear_2_FirstTapsDone:
                OpenDialog(step, () => SetCurrentTutorialState(Linear_3_LevelAvatar));
                break;
            case Linear_3_LevelAvatar or Linear_4_BuyContract:
                BeginSaving();
                break;
            case Linear_5_KillBoss or Linear_Done or Dynamic_GoldenMimic or Dynamic_MocktailMonster:
                BeginBossHunt();
                break;
        }
    }

    private void LeaveStep()
    {
        StopListeningForGoal();
        HideGuides();
        if (currentLinearTutorial == Linear_4_BuyContract)
            Progress.IsProgressingBlocked = false;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so one list serves all steps. A goal
    /// handler missing from it would still fire in later steps.
    /// </summary>
    private void StopListeningForGoal()
    {
        Encounter.OnEnemyDamaged -= OnFirstGhostDamaged;
        Encounter.OnEnemyKilled -= OnFirstGhostKilled;
        Encounter.OnEnemyKilled -= OnEnemyKilled;
        Progress.OnNextEnemy -= OnNextEnemy;
        PlayerInventory.OnCurrencyValueAdded -= OnCurrencyAdded;
        PlayerInventory.OnItemLevelChanged -= OnPurchase;
    }
}
