namespace Quillmoor.Game.Gameplay.PickUps;

/// <summary>
/// Keeps the rewards that wait at the edge of the battle: the loot box and the daily reward, of which only the more
/// important shows. It also has new VIP levels approved.
/// </summary>
public sealed partial class ClickablesManager : Component
{
    private readonly SortedList<int, SceneObject> displayedClickables = [];
    private SceneObject? currentlyDisplayedObject;

    private static InventoryService Catalogue => ObjectRegistry.GetService<InventoryService>();
    private static RewardService Rewards => ObjectRegistry.GetService<RewardService>();
    private static EnemyDataController Enemies => ObjectRegistry.GetController<EnemyDataController>();
    private static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();
    private static PhotoCollectionController Photos => ObjectRegistry.GetController<PhotoCollectionController>();
    private static PlayerDataController PlayerState => ObjectRegistry.GetController<PlayerDataController>();
    private static VipDataController Vip => ObjectRegistry.GetController<VipDataController>();
    private static PopupManager? Popups => ObjectRegistry.GetSceneComponent<PopupManager>();
    private static WebRequest? Server => ObjectRegistry.GetSceneComponent<WebRequest>();
    private static int CurrentStage => ObjectRegistry.GetController<ProgressDataController>().GetCurrentLevel();

    /// <summary>Puts a pick-up in line. The one with the highest sort order is shown.</summary>
    public void AddClickable(SceneObject clickable, int sortOrder) => displayedClickables.TryAdd(sortOrder, clickable);

    public void RemoveClickable(int sortOrder)
    {
        if (displayedClickables.Remove(sortOrder, out var clickable))
            clickable.SetActive(false);
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        PlayerState.OnPendingRewardsChanged += OnPendingRewardsChanged;
        Enemies.OnEnemyKilled += OnEnemyKilled;
        Vip.OnNewVipLevelReached += OnNewVipLevelReached;
        Photos.OnPhotoStateChanged += OnPhotoStateChanged;
    }

    protected override void OnStarted()
    {
        OnPendingRewardsChanged();
        CheckPendingVipRewards();
        CallRepeating(FirstDailyCheckSeconds, DailyCheckInterval, CheckDailyReward);
    }

    protected override void OnFrame()
    {
        if (displayedClickables.Count == 0 || displayedClickables.Values[^1] is not { IsActive: false } highestSortOrderObject)
            return;

        currentlyDisplayedObject?.SetActive(false);
        currentlyDisplayedObject = highestSortOrderObject;
        currentlyDisplayedObject.SetActive(true);
    }

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        PlayerState.OnPendingRewardsChanged -= OnPendingRewardsChanged;
        Enemies.OnEnemyKilled -= OnEnemyKilled;
        Vip.OnNewVipLevelReached -= OnNewVipLevelReached;
        Photos.OnPhotoStateChanged -= OnPhotoStateChanged;
    }
}
