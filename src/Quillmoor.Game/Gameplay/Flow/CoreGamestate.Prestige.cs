namespace Quillmoor.Game.Gameplay.Flow;

public sealed partial class CoreGamestate
{
    /// <summary>Raised first when a run ends.</summary>
    public event Action? RunningPrestigeCleanup;

    /// <summary>Ends the run and starts the next at stage 1, all in this frame.</summary>
    /// <param name="ignoreStats">Neither counts the prestige nor pays for it.</param>
    public void RunPrestigeProgress(bool ignoreStats)
    {
        RunningPrestigeCleanup?.Invoke();
        CancelNextLevel();
        Enemies.SetEnemy(null, 0, false);
        var stats = PlayerState.PlayerStats;
        if (!ignoreStats)
        {
            Achievements.AddPrestigeInfo(Progress.CurrentContractUnlocks.Count);
            stats.MaxPrestigeStage = Math.Max(stats.MaxPrestigeStage, Progress.GetCurrentLevel());
        }

        Skills.RunPrestigeCleanup();
        Progress.RunPrestigeCleanup(out var rewardTreats);
        DestroyIdleGhost();
        Inventory.RunPrestigeCleanup();
        ObjectRegistry.GetSceneComponent<InventoryStateView>()?.RunPrestigeCleanup();
        if (!ignoreStats)
            PayPrestigeReward(rewardTreats);

        if (TutorialStep == TutorialDialogIdent.IntroFirst)
            Achievements.ResetStatistics();

        Progress.CurrentContractUnlocks = [];
        ResetBattleViews();
        Damage.RunPrestigeCleanup();
        Tracking.TrackPrestige(PlayerState.PlayerStats.NumPrestiges);
        ResetItemViews();
        Progress.SendCurrentEnemy(-1);

        // A background save would be dropped while another is running, and the push would then send the old run.
        Saver.SaveNow();
        needsPlayerUpdateOnServer = true;
    }

    private static void PayPrestigeReward(BigNumber treats)
    {
        var rewards = Progress.CurrentContractUnlocks.ConvertAll(contract => KeyValuePair.Create(contract, BigNumber.One));
        if (Catalogue.GenerateCurrencyItem(CurrencyType.PRESTIGE) is { } treatsItem)
            rewards.Insert(0, new(treatsItem, treats));

        Popups?.TriggerReward(PopupType.NONE, LootSource.PRESTIGE, [.. rewards], false, null, -1);
    }

    private static void ResetBattleViews()
    {
        ObjectRegistry.GetSceneComponent<GoldDropManager>()?.RunPrestigeCleanup();
        ObjectRegistry.GetSceneComponent<IdleHitManager>()?.RunPrestigeCleanup();
        ObjectRegistry.GetSceneComponent<LocationPreviewBar>()?.RunPrestigeCleanup();
    }

    private static void ResetItemViews()
    {
        ObjectRegistry.GetSceneComponent<ContractsListViewDynamic>()?.RunPrestigeCleanup();
        ObjectRegistry.GetSceneComponent<AvatarInContractListView>()?.RunPrestigeCleanup();
        ObjectRegistry.GetSceneComponent<TrapsListView>()?.RunPrestigeCleanup();
        ObjectRegistry.GetSceneComponent<SkillsInitializer>()?.InitializeSkillButtons();
    }
}
