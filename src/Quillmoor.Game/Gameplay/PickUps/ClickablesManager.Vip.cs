/*
 * Carries a VIP level-up from the points to the popup in steps that can be taken up again.
 * CheckPendingVipRewards first looks for approved rewards in PendingVipInfo and queues their
 * popup. Failing that, it compares the points with the level and has OnNewVipLevelReached ask for
 * approval. VipLevel rises only with the approval, so the next check finds a refused level-up
 * again.
 */
namespace Quillmoor.Game.Gameplay.PickUps;

// A new VIP level's rewards are rolled here, approved by the server, kept in the record and then shown by the VIP popup.
public sealed partial class ClickablesManager
{
    private bool isAwaitingVipApproval;
    /// <summary>
    /// The latest wait for the other popups to close. QueueVipPopup stops it before it starts
    /// another, so that only one is waiting.
    /// </summary>
    private Routine? vipPopupRoutine;

    /// <summary>Takes up a VIP level-up that a restart or a failed request has left unfinished.</summary>
    public void CheckPendingVipRewards()
    {
        var pending = CurrentPlayer.PendingVipInfo;
        if (pending.CurrentVipPoints < pending.NewVipPoints && pending.PendingVipRewards.Count > 0)
        {
            PlayerVip.SetVipPointsFromPendingInfo(pending);
            // Rewards that are already in the inventory are only shown, so that a restart does not
            // pay them twice.
            var isAwarded = PlayerInventory.IsPendingVipRewardAlreadyAwarded(pending);
            DebugMessage.Log("CheckPendingVipRewards: found PendingVipRewards, "
                + (isAwarded ? "items were already rewarded, only showing." : "rewarding now."));
            QueueVipPopup(isAwarded);
            return;
        }

        var level = CurrentPlayer.VipLevel;
        var reachable = PlayerVip.CalculateVipLevel(PlayerVip.NewVipPoints);
        if (reachable <= level)
            return;

        // The popup's bar has to start below the level whose reward it hands out.
        DebugMessage.Log("CheckPendingVipRewards: Vip points suggest a new reward should be available.");
        // With thresholds of 100 for level 2 and 300 for level 3, a player of level 2 with 250
        // points starts the bar at 250, but one with 350 starts it at 100.
        var shownPoints = CurrentPlayer.VipPoints < PlayerVip.GetThreshold(level + 1)
            ? CurrentPlayer.VipPoints
            : PlayerVip.GetThreshold(level);
        PlayerVip.SetVipPointsFromPendingInfo(new() { CurrentVipPoints = shownPoints, NewVipPoints = PlayerVip.NewVipPoints });
        OnNewVipLevelReached(reachable, shownPoints, PlayerVip.NewVipPoints);
    }

    private static IEnumerator ShowVipPopup(bool onlyShowItems)
    {
        // A missing PopupHost fails this pattern too, so the wait goes on until there is one.
        while (PopupHost is not { OpenedPopups: 0 })
            yield return null;

        // The popup that was in the way may have been this very one.
        if (CurrentPlayer.PendingVipInfo.PendingVipRewards.Count > 0)
            PopupHost.OpenPopup<VipPopupView, VipPopupParams>(new() { UseOverlay = true, OnlyShowItems = onlyShowItems });
    }

    /// <summary>
    /// The arguments play no part: a change of a photo's state is just another occasion to check.
    /// </summary>
    private void OnPhotoStateChanged(long enemyId, PhotoState state) => CheckPendingVipRewards();

    private void OnNewVipLevelReached(int reachableVipLevel, int currentVipPoints, int newVipPoints)
    {
        // A second approval of the same level would pay it again.
        if (isAwaitingVipApproval || CurrentPlayer.VipLevel >= reachableVipLevel)
            return;

        Dictionary<long, List<VipRewardItemData>> rewards = [];
        // A jump over several levels rolls rewards for each of them: from level 2 to 4 there are
        // entries for 3 and 4.
        for (var level = CurrentPlayer.VipLevel + 1; level <= reachableVipLevel; level++)
            rewards[level] = RewardRules.GenerateVipRewards(
                level, PlayerInventory.GetAllItems(), CurrentStage, Encounter.CurrentOrLastEnemy);

        CurrentPlayer.ForgetSnapshot();
        var body = AesCryptoUtil.Seal(
            new GetVipLevelData { PlayerData = CurrentPlayer.GetUpdatedPlayerData(), PotentialVipRewardItems = rewards });
        // Set before the request is sent, since both answers clear it.
        isAwaitingVipApproval = true;
        ObjectRegistry.GetSceneComponent<WebRequest>()?.PostJsonQueued("api/game/getVipLevel", body, OnApproved, OnRefused);

        void OnApproved(string answer)
        {
            DebugMessage.Log("Success: Vip Rewards approved!");
            isAwaitingVipApproval = false;
            CurrentPlayer.PendingVipInfo.CurrentVipPoints = currentVipPoints;
            CurrentPlayer.PendingVipInfo.NewVipPoints = newVipPoints;
            // The rewards go into the record before the popup is queued, because ShowVipPopup
            // opens nothing while that list is empty.
            foreach (var reward in ItemCatalogue.GetPendingVipRewardsFromVipRewardItemData(rewards))
                CurrentPlayer.AddPendingVipReward(reward, overwrite: true);

            QueueVipPopup(onlyShowItems: false);
            CurrentPlayer.VipLevel = reachableVipLevel;
            DamageRules.UpdateAllCachedDamageValues();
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
