namespace Quillmoor.Game.Ui.Shell;

/// <summary>The buttons in the battle screen's corners: profile and VIP, boss fight and retreat, and the free chest.</summary>
public sealed partial class InterfaceView : Component
{
    private const int LastShownTab = -1;

    private static InventoryStateView Book => ObjectRegistry.GetSceneComponent<InventoryStateView>()!;
    private static Toggle shopInventoryTab => Book.GetTab(MenuType.Shop).Toggle;
    private static Toggle agentsInventoryTab => Book.GetTab(MenuType.Contracts).Toggle;
    private static ShopPageView shopPageView => ObjectRegistry.GetSceneComponent<ShopPageView>()!;
    private static ContractsListViewDynamic agentsPageView => ObjectRegistry.GetSceneComponent<ContractsListViewDynamic>()!;

    /// <summary>Calls the waiting boss, or retreats from the one being fought.</summary>
    public void OnBossButtonPressed()
    {
        if (Progress.IsBossFightReady)
        {
            Progress.StartBossFight();
            return;
        }

        PlayerAchievements.OnRetreatedBossFight();
        Progress.ProcessLostBossFight(retreatButton: true);
    }

    /// <param name="specificTab">With -1, unread news or else the tab that was shown last.</param>
    public void OnProfileMenuOpen(int specificTab)
    {
        if (specificTab == LastShownTab && NewsFeed.IsUpdatedNewsAvailable(CurrentPlayer.LastDisplayedNewsId))
            specificTab = ProfileMenuView.NewsTab;

        ObjectRegistry.GetSceneComponent<ProfileMenuView>()?.Open(specificTab);
    }

    public void OnVipButtonPressed()
    {
        if (shopInventoryTab.IsOn)
        {
            StartRoutine(shopPageView.JumpToVip());
            return;
        }

        shopPageView.jumpToVip = true;
        shopInventoryTab.IsOn = true;
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        OnVipChanged();
        OnAvatarChanged(CurrentPlayer.PlayerName, CurrentPlayer.AvatarId);
        Progress.OnNextEnemy += OnNextEnemy;
        Encounter.OnEnemyKilled += OnEnemyKilled;
        PlayerVip.OnVipChanged += OnVipChanged;
        CurrentPlayer.OnAvatarChanged += OnAvatarChanged;
    }

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        Progress.OnNextEnemy -= OnNextEnemy;
        Encounter.OnEnemyKilled -= OnEnemyKilled;
        PlayerVip.OnVipChanged -= OnVipChanged;
        CurrentPlayer.OnAvatarChanged -= OnAvatarChanged;
    }

    private static IEnumerator ExplainPrestige()
    {
        if (!agentsInventoryTab.IsOn)
        {
            agentsPageView.ShowPrestige = true;
            yield break;
        }

        yield return null;
        agentsPageView.JumpToTop();
        PopupHost?.OpenPopup<TutorialForcedPopupView, TutorialForcedPopupParams>(
            new() { forcedDialogType = ForceDialogType.PRESTIGE });
    }

    private void OnVipChanged() => avatarVipLevelText.Text = PlayerVip.CalculateVipLevel(-1).ToInvariant();

    private void OnAvatarChanged(string avatarName, long avatarId) => avatarIcon.Sprite = AvatarDisplay.PortraitOf(avatarId);

    private void OnNextEnemy(int level, LocationData location, EnemyType enemyType)
    {
        bossFightButton.SetActive(enemyType == EnemyType.NORMAL && Progress.IsBossFightReady);
        bossRetreatButton.SetActive(enemyType != EnemyType.NORMAL);
    }

    private void OnEnemyKilled(EnemyData enemyData)
    {
        var type = enemyData.BaseValues.Type;
        bossFightButton.SetActive(type == EnemyType.NORMAL && Progress.IsBossFightReady);
        bossRetreatButton.SetActive(false);
        if (type == EnemyType.REAPER && CurrentPlayer.PlayerStats.NumPrestiges == 0)
            StartRoutine(ExplainPrestige());
    }
}
