namespace Quillmoor.Game.Gameplay.Flow;

/// <summary>
/// The hub of the battle: it turns progress into ghosts, taps and time into damage, and keeps the player's record saved
/// and sent. Start-up is over once it is registered.
/// </summary>
public sealed partial class CoreGamestate : Component
{
    private const float HiddenAchievementInterval = 60;

    private static readonly long[] HiddenAchievementIds =
        [Constants.ACHIEVEMENT_ID_PLAYTIME, Constants.ACHIEVEMENT_ID_VIP_LEVEL, Constants.ACHIEVEMENT_ID_TIME_ACTIVE];

    /// <summary>Where coins appear.</summary>
    public SceneObject CurrencyDropContainer => Arena.CurrencyDropContainer;

    private static BattleArena Arena => ObjectRegistry.GetSceneComponent<BattleArena>()!;

    private static BalancingService Balancing => ObjectRegistry.GetService<BalancingService>();
    private static DamageService Damage => ObjectRegistry.GetService<DamageService>();
    private static EnemyService Ghosts => ObjectRegistry.GetService<EnemyService>();
    private static FeaturesService Features => ObjectRegistry.GetService<FeaturesService>();
    private static InventoryService Catalogue => ObjectRegistry.GetService<InventoryService>();
    private static LocalSaverService Saver => ObjectRegistry.GetService<LocalSaverService>();
    private static AchievementDataController Achievements => ObjectRegistry.GetController<AchievementDataController>();
    private static EnemyDataController Enemies => ObjectRegistry.GetController<EnemyDataController>();
    private static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();
    private static PlayerDataController PlayerState => ObjectRegistry.GetController<PlayerDataController>();
    private static ProgressDataController Progress => ObjectRegistry.GetController<ProgressDataController>();
    private static SkillDataController Skills => ObjectRegistry.GetController<SkillDataController>();
    private static TrackingDataController Tracking => ObjectRegistry.GetController<TrackingDataController>();
    private static PopupManager? Popups => ObjectRegistry.GetSceneComponent<PopupManager>();
    private static TutorialDialogIdent TutorialStep => PlayerState.CurrentLinearTutorialIdent;

    /// <summary>Runs an action after some seconds of game time.</summary>
    public void CallDelayed(Action actionToCall, float delay) => CallLater(delay, actionToCall);

    protected override void OnCreated()
    {
        FacebookAdapter.Activate();
        ObjectRegistry.AddSceneComponent(this);
    }

    protected override void OnStarted()
    {
        Enemies.OnEnemyKilled += OnEnemyKilled;
        Progress.OnNextEnemy += OnNextEnemy;
        Progress.OnBossFightTriggeredManually += CancelNextLevel;
        Inventory.OnItemLevelChanged += OnItemLevelChanged;
        Inventory.OnCompanionRemoved += OnRemoveCompanion;
        Inventory.OnContractItemAdded += OnNewContractItem;
        Inventory.OnPurchasedItemAdded += OnNewPurchasedItem;

        // In this order, so that the second reads modifiers that include the change.
        Skills.OnActiveSkillsChanged += Damage.UpdateAllCachedDamageValues;
        Skills.OnActiveSkillsChanged += OnActiveSkillsChanged;

        Progress.SendCurrentEnemy(-1);
        UpdateAutoTap();
        CheckOfflineProgress();
        Tracking.StartPlaytimeTracking();
        StartRoutine(SavePlayerDataOnServerEveryMinute());
        StartRoutine(CheckHiddenAchievements());
        Achievements.CheckContractUnlocks();
        ObjectRegistry.GetSceneComponent<WebRequest>()?.SetInfoCallback(ShowInfoPopup);
    }

    protected override void OnFrame()
    {
        DealPassiveDamage();
        CheckForTournamentEnd();
    }

    protected override void OnFrameEnd()
    {
        Saver.SaveWhenDue();
        if (needsPlayerUpdateOnServer && !applicationIsQuitting && !applicationPaused)
            TryToUpdatePlayerOnServer();

        PlayerState.OnFrameEnd();
    }

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        Enemies.OnEnemyKilled -= OnEnemyKilled;
        Progress.OnNextEnemy -= OnNextEnemy;
        Progress.OnBossFightTriggeredManually -= CancelNextLevel;
        Inventory.OnItemLevelChanged -= OnItemLevelChanged;
        Inventory.OnCompanionRemoved -= OnRemoveCompanion;
        Inventory.OnContractItemAdded -= OnNewContractItem;
        Inventory.OnPurchasedItemAdded -= OnNewPurchasedItem;
        if (ObjectRegistry.TryGetController(typeof(SkillDataController), out var controller)
            && controller is SkillDataController skills)
        {
            skills.OnActiveSkillsChanged -= Damage.UpdateAllCachedDamageValues;
            skills.OnActiveSkillsChanged -= OnActiveSkillsChanged;
        }
    }

    private static IEnumerator CheckHiddenAchievements()
    {
        while (!HiddenAchievementIds.All(PlayerState.CollectedAchievements.ContainsKey))
        {
            yield return Wait.RealSeconds(HiddenAchievementInterval);

            // They pay through the reward popup, which must not barge in on another.
            while (Popups is not { OpenedPopups: 0 })
                yield return Wait.RealSeconds(1);

            Achievements.OnPlaytimeUpdated();
            Achievements.CheckVipLevel();
            Achievements.OnActiveGameTimeUpdated();
        }
    }
}
