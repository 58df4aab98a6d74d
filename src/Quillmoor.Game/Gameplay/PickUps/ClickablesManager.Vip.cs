namespace Quillmoor.Game.Gameplay.PickUps;

// A new VIP level's rewards are rolled here, approved by the server, kept in the record and then shown by the VIP popup.
public sealed partial class ClickablesManager
{
    private bool isAwaitingVipApproval;
    private Routine? vipPopupRoutine;

    /// <summary>Takes up a VIP level-up that a restart or a failed request has left unfinished.</summary>
    public void CheckPendingVipRewards()
    {
        var pending = PlayerState.PendingVipInfo;
        if (pending.CurrentVipPoints < pending.NewVipPoints && pending.PendingVipRewards.Count > 0)
        {
            Vip.SetVipPointsFromPendingInfo(pending);
            bool isAwarded = Inventory.IsPendingVipRewardAlreadyAwarded(pending);
            DebugMessage.Log("CheckPendingVipRewards: found PendingVipRewards, "
                + (isAwarded ? "items were already rewarded, only showing." : "rewarding now."));
            QueueVipPopup(isAwarded);
            return;
        }

        int level = PlayerState.VipLevel;
        int reachable = Vip.CalculateVipLevel(Vip.NewVipPoints);
        if (reachable <= level)
            return;

        // The popup's bar has to start below the level whose reward it hands out.
        DebugMessage.Log("CheckPendingVipRewards: Vip points suggest a new reward should be available.");
        int shownPoints = PlayerState.VipPoints < Vip.GetThreshold(level + 1) ? PlayerState.VipPoints : Vip.GetThreshold(level);
        Vip.SetVipPointsFromPendingInfo(new() { CurrentVipPoints = shownPoints, NewVipPoints = Vip.NewVipPoints });
        OnNewVipLevelReached(reachable, shownPoints, Vip.NewVipPoints);
    }

    private static IEnumerator ShowVipPopup(bool onlyShowItems)
    {
        while (Popups is not { OpenedPopups: 0 })
            yield return null;

        // The popup that was in the way may have been this very one.
        if (PlayerState.PendingVipInfo.PendingVipRewards.Count > 0)
            Popups.OpenPopup<VipPopupView, VipPopupParams>(new() { UseOverlay = true, OnlyShowItems = onlyShowItems });
    }

    private void OnPhotoStateChanged(long enemyId, PhotoState state) => CheckPendingVipRewards();

    private void OnNewVipLevelReached(int reachableVipLevel, int currentVipPoints, int newVipPoints)
    {
        // A second approval of the same level would pay it again.
        if (isAwaitingVipApproval || PlayerState.VipLevel >= reachableVipLevel)
            return;

        Dictionary<long, List<VipRewardItemData>> rewards = [];
        for (int level = PlayerState.VipLevel + 1; level <= reachableVipLevel; level++)
            rewards[level] = Rewards.GenerateVipRewards(level, Inventory.GetAllItems(), CurrentStage, Enemies.CurrentOrLastEnemy);

        PlayerState.ForgetSnapshot();
        string body = AesCryptoUtil.Seal(
            new GetVipLevelData { PlayerData = PlayerState.GetUpdatedPlayerData(), PotentialVipRewardItems = rewards });
        isAwaitingVipApproval = true;
        Server?.PostJsonQueued("api/game/getVipLevel", body, OnApproved, OnRefused);

        void OnApproved(string answer)
        {
            DebugMessage.Log("Success: Vip Rewards approved!");
            isAwaitingVipApproval = false;
            PlayerState.PendingVipInfo.CurrentVipPoints = currentVipPoints;
            PlayerState.PendingVipInfo.NewVipPoints = newVipPoints;
            foreach (var reward in Catalogue.GetPendingVipRewardsFromVipRewardItemData(rewards))
                PlayerState.AddPendingVipReward(reward, overwrite: true);

            QueueVipPopup(onlyShowItems: false);
            PlayerState.VipLevel = reachableVipLevel;
            ObjectRegistry.GetService<DamageService>().UpdateAllCachedDamageValues();
        }

        void OnRefused(string answer)
        {
            DebugMessage.Log("Error: Vip Rewards not approved! " + answer);
            isAwaitingVipApproval = false;
        }
    }

    private void QueueVipPopup(bool onlyShowItems)
    {
        vipPopupRoutine?.Stop();
        vipPopupRoutine = StartRoutine(ShowVipPopup(onlyShowItems));
    }
}
