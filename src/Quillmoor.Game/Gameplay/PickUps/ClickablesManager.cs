namespace Quillmoor.Game.Gameplay.PickUps;

/// <summary>
/// Keeps the rewards that wait at the edge of the battle: the loot box and the daily reward, of which only the more
/// important shows. It also has new VIP levels approved.
/// </summary>
public sealed partial class ClickablesManager : Component
{
    private readonly SortedList<int, SceneObject> displayedClickables = [];
    private SceneObject? currentlyDisplayedObject;

    private static int CurrentStage => Progress.GetCurrentLevel();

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
        CurrentPlayer.OnPendingRewardsChanged += OnPendingRewardsChanged;
        Encounter.OnEnemyKilled += OnEnemyKilled;
        PlayerVip.OnNewVipLevelReached += OnNewVipLevelReached;
        PlayerPhotos.OnPhotoStateChanged += OnPhotoStateChanged;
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
        CurrentPlayer.OnPendingRewardsChanged -= OnPendingRewardsChanged;
        Encounter.OnEnemyKilled -= OnEnemyKilled;
        PlayerVip.OnNewVipLevelReached -= OnNewVipLevelReached;
        PlayerPhotos.OnPhotoStateChanged -= OnPhotoStateChanged;
    }
}
