/*
 * Wires the battle together and drives it frame by frame. OnStarted subscribes to the game's
 * events, asks for the current enemy, pays the time away and starts the two background routines.
 * From then on OnFrame deals passive damage and watches the tournament, while OnFrameEnd saves and
 * then pushes. Other code asks for a push through needsPlayerUpdateOnServer, which stays set until
 * a push is possible. OnDestroyed undoes the subscriptions, so each one added at start needs its
 * counterpart there.
 */
namespace Quillmoor.Game.Gameplay.Flow;

/// <summary>
/// The hub of the battle: it turns progress into ghosts, taps and time into damage, and keeps the player's record saved
/// and sent. Start-up is over once it is registered.
/// </summary>
public sealed partial class CoreGamestate : Component
{
    private const float HiddenAchievementInterval = 60;

    /// <summary>
    /// Once all of these are collected, CheckHiddenAchievements stops for good.
    /// </summary>
    private static readonly long[] HiddenAchievementIds =
        [Constants.ACHIEVEMENT_ID_PLAYTIME, Constants.ACHIEVEMENT_ID_VIP_LEVEL, Constants.ACHIEVEMENT_ID_TIME_ACTIVE];

    /// <summary>Where coins appear.</summary>
    public SceneObject CurrencyDropContainer => Arena.CurrencyDropContainer;

    /// <summary>
    /// The arena has to be registered before anything here touches it; there is no fallback for a
    /// missing one.
    /// </summary>
    private static BattleArena Arena => ObjectRegistry.GetSceneComponent<BattleArena>()!;

    private static TutorialDialogIdent TutorialStep => CurrentPlayer.CurrentLinearTutorialIdent;

    /// <summary>Runs an action after some seconds of game time.</summary>
    public void CallDelayed(Action actionToCall, float delay) => CallLater(delay, actionToCall);

    protected override void OnCreated()
    {
        FacebookAdapter.Activate();
        ObjectRegistry.AddSceneComponent(this);
    }

    protected override void OnStarted()
    {
        Encounter.OnEnemyKilled += OnEnemyKilled;
        Progress.OnNextEnemy += OnNextEnemy;
        Progress.OnBossFightTriggeredManually += CancelNextLevel;
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
        PlayerInventory.OnCompanionRemoved += OnRemoveCompanion;
        PlayerInventory.OnContractItemAdded += OnNewContractItem;
        PlayerInventory.OnPurchasedItemAdded += OnNewPurchasedItem;

        // In this order, so that the second reads modifiers that include the change.
        PlayerSkills.OnActiveSkillsChanged += DamageRules.UpdateAllCachedDamageValues;
        PlayerSkills.OnActiveSkillsChanged += OnActiveSkillsChanged;

        // Comes after the subscriptions, so that OnNextEnemy is heard, and before
        // CheckOfflineProgress, which needs an enemy to work out the gold.
        Progress.SendCurrentEnemy(-1);
        // A tapping modifier may already be in force at start-up, when no change of the skills
        // announces it.
        UpdateAutoTap();
        CheckOfflineProgress();
        Tracker.StartPlaytimeTracking();
        StartRoutine(SavePlayerDataOnServerEveryMinute());
        StartRoutine(CheckHiddenAchievements());
        SettleEarlierPurchases();
        PlayerAchievements.CheckContractUnlocks();
        ObjectRegistry.GetSceneComponent<WebRequest>()?.SetInfoCallback(ShowInfoPopup);
    }

    protected override void OnFrame()
    {
        WatchLaunch();
        DealPassiveDamage();
        CheckForTournamentEnd();
    }

    protected override void OnFrameEnd()
    {
        // Saving comes before pushing, because the push sends what is stored locally. If a save is
        // still running, the push gives up and the flag keeps it due.
        Saver.SaveWhenDue();
        // While the game is paused or quitting, OnPause and OnQuit push by themselves. The flag is
        // left as it is, so a push still due goes out after the resume.
        if (needsPlayerUpdateOnServer && !applicationIsQuitting && !applicationPaused)
            TryToUpdatePlayerOnServer();

        CurrentPlayer.OnFrameEnd();
    }

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        Encounter.OnEnemyKilled -= OnEnemyKilled;
        Progress.OnNextEnemy -= OnNextEnemy;
        Progress.OnBossFightTriggeredManually -= CancelNextLevel;
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
        PlayerInventory.OnCompanionRemoved -= OnRemoveCompanion;
        PlayerInventory.OnContractItemAdded -= OnNewContractItem;
        PlayerInventory.OnPurchasedItemAdded -= OnNewPurchasedItem;
        // The controller may already be gone at teardown, so it is looked up with a test; without
        // it there is nothing left to unsubscribe from.
        if (ObjectRegistry.TryGetController(typeof(SkillDataController), out var controller)
            && controller is SkillDataController skills)
        {
            skills.OnActiveSkillsChanged -= DamageRules.UpdateAllCachedDamageValues;
            skills.OnActiveSkillsChanged -= OnActiveSkillsChanged;
        }
    }

    private static IEnumerator CheckHiddenAchievements()
    {
        // The first check comes after a full interval. When the interval is over, the routine
        // looks once a second until a popup host exists and has nothing open.
        while (!HiddenAchievementIds.All(CurrentPlayer.CollectedAchievements.ContainsKey))
        {
            yield return Wait.RealSeconds(HiddenAchievementInterval);

            // They pay through the reward popup, which must not barge in on another.
            while (PopupHost is not { OpenedPopups: 0 })
                yield return Wait.RealSeconds(1);

            PlayerAchievements.OnPlaytimeUpdated();
            PlayerAchievements.CheckVipLevel();
            PlayerAchievements.OnActiveGameTimeUpdated();
        }
    }
}
