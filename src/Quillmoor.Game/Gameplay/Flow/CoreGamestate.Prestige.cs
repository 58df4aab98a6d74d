/*
 * Ends a run and sets up the next in one fixed pass. The old run's results are read first, then
 * skills, progress and inventory are cleaned up, and the reward is paid from the contract unlocks
 * before they are emptied. Views are reset around the remaining data changes, and the first enemy
 * is requested near the end. The closing local save holds the new run, and the flag set after it
 * leaves the push to OnFrameEnd.
 */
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
        Encounter.SetEnemy(null, 0, false);
        var stats = CurrentPlayer.PlayerStats;
        if (!ignoreStats)
        {
            PlayerAchievements.AddPrestigeInfo(Progress.CurrentContractUnlocks.Count);
            // The level must be read before Progress is cleaned up. A best of 120 stays when the
            // run ends at 95, and rises to 130 when it ends there.
            stats.MaxPrestigeStage = Math.Max(stats.MaxPrestigeStage, Progress.GetCurrentLevel());
        }

        PlayerSkills.RunPrestigeCleanup();
        // The treats are worked out even when ignoreStats is set; they are then simply not paid.
        Progress.RunPrestigeCleanup(out var rewardTreats);
        // Credits any held idle gold, so it must precede the inventory cleanup, or the old run's
        // gold would be added after it.
        DestroyIdleGhost();
        PlayerInventory.RunPrestigeCleanup();
        ObjectRegistry.GetSceneComponent<InventoryStateView>()?.RunPrestigeCleanup();
        if (!ignoreStats)
            PayPrestigeReward(rewardTreats);

        if (TutorialStep == TutorialDialogIdent.IntroFirst)
            PlayerAchievements.ResetStatistics();

        Progress.CurrentContractUnlocks = [];
        ResetBattleViews();
        DamageRules.RunPrestigeCleanup();
        Tracker.TrackPrestige(CurrentPlayer.PlayerStats.NumPrestiges);
        ResetItemViews();
        Progress.SendCurrentEnemy(-1);

        // A background save would be dropped while another is running, and the push would then send the old run.
        Saver.SaveNow();
        needsPlayerUpdateOnServer = true;
    }

    private static void PayPrestigeReward(BigNumber treats)
    {
        // Each unlocked contract counts once. Two unlocks and 50 treats give three entries, treats
        // first; without a treats item the contracts stand alone.
        var rewards = Progress.CurrentContractUnlocks.ConvertAll(contract => KeyValuePair.Create(contract, BigNumber.One));
        if (ItemCatalogue.GenerateCurrencyItem(CurrencyType.PRESTIGE) is { } treatsItem)
            rewards.Insert(0, new(treatsItem, treats));

        PopupHost?.TriggerReward(PopupType.NONE, LootSource.PRESTIGE, [.. rewards], false, null, -1);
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
