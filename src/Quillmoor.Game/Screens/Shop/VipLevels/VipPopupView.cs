/*
 * Animates the VIP points from those in CurrentPlayer.VipPoints towards PlayerVip.NewVipPoints,
 * one level at a time. Initialize sets the start, and OnFrame moves the bar until it reaches Goal
 * or a new level, then waits for a tap. OnTap closes the popup and either hands out the level's
 * reward or, with no level gained, runs FinishAction. The points of a gained level are stored
 * before its reward goes out, so the next opening goes on from there.
 */
namespace Quillmoor.Game.Screens.Shop.VipLevels;

/// <summary>
/// Fills the VIP bar from the points shown so far to those earned. At a new level it stops, and a tap hands that level's
/// reward to the reward popup, which opens this one again.
/// </summary>
public sealed partial class VipPopupView : PopupBase<VipPopupParams>
{
    private const int TitleFontSize = 46;
    private const int RewardsFontSize = 26;

    private int vipLevel;
    private float currentVipProgress;
    private int currentVipPoints;
    private int newVipPoints;
    private bool newLevelReached;
    private UpdateLoopState updateLoopState;

    private enum UpdateLoopState
    {
        None,
        Progressing,
        Waiting,
    }

    /// <summary>
    /// The bar stays short of a level that the server has yet to approve, whose reward would otherwise come twice.
    /// </summary>
    private int Goal => vipLevel < CurrentPlayer.VipLevel || vipLevel >= PlayerVip.VipLevels.Count
        ? newVipPoints
        : Math.Min(newVipPoints, PlayerVip.GetThreshold(vipLevel + 1) - 1);

    public override void Initialize(VipPopupParams initParams)
    {
        base.Initialize(initParams);
        currentVipProgress = currentVipPoints = CurrentPlayer.VipPoints;
        // Keeps the bar from running backwards when the new points are behind those already shown.
        newVipPoints = Math.Max(currentVipPoints, PlayerVip.NewVipPoints);
        vipLevel = PlayerVip.CalculateVipLevel(currentVipPoints);
        newLevelReached = false;

        // Levels count from 0 for none reached, boxes from 0 for level 1, so vipLevel is also the
        // index of the next level's box. With 5 levels, a player at 5 has no next one and gets box
        // 4, unlocked.
        var isTopLevel = vipLevel == PlayerVip.VipLevels.Count;
        infoText.SetActive(PlayerVip.EarnedVipPoints > 0);
        infoText.Localize(LocaFile.QM, "earnedVIP", new TranslateOption("%value%", PlayerVip.EarnedVipPoints));
        vipLevelView.Initialize(isTopLevel ? vipLevel - 1 : vipLevel, !isTopLevel, TitleFontSize, RewardsFontSize);
        nextLevelText.Owner.Alpha = isTopLevel ? 0 : 1;
        newVipLevelText.SetActive(false);
        progressObject.SetActive(true);
        VipProgressView.Describe(progressInfo, vipLevel, currentVipPoints);
        SetState(UpdateLoopState.Progressing);
    }

    protected override void OnFrame()
    {
        if (updateLoopState != UpdateLoopState.Progressing)
            return;

        // A level takes the same time whatever its size: 200 required points and 2 seconds to fill
        // make 100 points a second.
        var step = PlayerVip.GetRequiredPointsForLevel(vipLevel) / CoreBalancing.VipProgressBarSecondsToFill * Time.Delta;
        // With a threshold of 100 for the next level and 130 new points, the bar stops at 99 until
        // CurrentPlayer.VipLevel is above vipLevel; then Goal is 130 and the level can be reached.
        currentVipProgress = Math.Min(currentVipProgress + step, Goal);
        progressImage.FillAmount = PlayerVip.GetCurrentVipLevelProgress(currentVipProgress);
        if ((int)currentVipProgress != currentVipPoints)
            VipProgressView.Describe(progressInfo, vipLevel, currentVipPoints = (int)currentVipProgress);

        // The level comes first, since points that reach a level and Goal at once must announce
        // the level.
        if (PlayerVip.CalculateVipLevel(currentVipPoints) > vipLevel)
            AnnounceLevel();
        else if (currentVipPoints >= Goal)
            SetState(UpdateLoopState.Waiting);
    }

    private static List<PendingRewardData> RewardsOf(int level)
    {
        if (CurrentPlayer.TryGetPendingVipRewardForLevel(level, out var pending))
            return pending.PendingRewards;

        // Kept in the record, so that a restart finds the same roll, for this level and those after it.
        Log.Exception(new InternalException($"Could not find a Pending Vip Reward for Level {level}! Recreating vip rewards."));
        PlayerVip.RecreatePendingVipRewards(
            PlayerInventory.GetAllItems(), Progress.GetCurrentLevel(), Encounter.CurrentOrLastEnemy);
        // If there is still nothing, the empty list makes HandOutReward take its failure path.
        return CurrentPlayer.TryGetPendingVipRewardForLevel(level, out pending) ? pending.PendingRewards : [];
    }

    /// <summary>
    /// The hint follows the state here, so setting updateLoopState directly would leave the two out
    /// of step.
    /// </summary>
    private void SetState(UpdateLoopState state)
    {
        updateLoopState = state;
        tapHint.SetActive(state == UpdateLoopState.Waiting);
    }

    private void AnnounceLevel()
    {
        // Back to the exact threshold, which one frame's step may have passed: 104 becomes 100,
        // and the other 4 are shown at the next opening.
        currentVipProgress = currentVipPoints = PlayerVip.GetThreshold(vipLevel + 1);
        newLevelReached = true;
        progressObject.SetActive(false);
        nextLevelText.Owner.Alpha = 0;
        VipProgressView.Name(newVipLevelText, vipLevel + 1);
        newVipLevelText.SetActive(true);
        vipLevelView.Initialize(vipLevel, false, TitleFontSize, RewardsFontSize);
        burst.Play(Palette.Gold, ItemRarity.LEGENDARY);
        AudioController.PlayClip("Reward_fanfare");
        SetState(UpdateLoopState.Waiting);
    }

    private void OnTap()
    {
        if (updateLoopState != UpdateLoopState.Waiting)
            return;

        // Leaving Waiting first makes a second tap do nothing.
        SetState(UpdateLoopState.None);
        CurrentPlayer.PendingVipInfo.CurrentVipPoints = currentVipPoints;
        // Closed before the reward is handed out, because HandOutReward may open this same popup
        // again.
        PopupHost?.ClosePopup<VipPopupView, VipPopupParams>();
        if (newLevelReached)
        {
            HandOutReward(vipLevel + 1);
            return;
        }

        PlayerVip.NotifyVipChanged();
        popupParams.FinishAction?.Invoke();
    }

    // The shown points pass the threshold in the frame of the grant, so no save can hold one without the other.
    private void HandOutReward(int level)
    {
        var shownBefore = CurrentPlayer.VipPoints;
        CurrentPlayer.VipPoints = currentVipPoints;
        // With 80 points shown before and a threshold of 100, the adjustment is 20.
        PlayerVip.AddPendingAdjustment(currentVipPoints - shownBefore);

        var items = RewardsOf(level)
            .Select(ItemCatalogue.PendingRewardToItem)
            .Where(reward => reward.Item is not null)
            .Select(reward => KeyValuePair.Create(reward.Item!, reward.Amount))
            .ToArray();
        // With nothing to give, the level's record is removed and the popup opens again with the
        // same params, so FinishAction is kept for a later round.
        if (items.Length == 0)
        {
            DebugMessage.LogError($"Recreating Vip reward was not succesfull for Level {level}!");
            CurrentPlayer.RemoveVipRewardForLevel(level);
            PopupHost?.OpenPopup<VipPopupView, VipPopupParams>(popupParams);
            return;
        }

        Analytics.Send($"rewardPopup_VipLevel{level.ToInvariant()}");
        PopupHost?.TriggerReward(
            PopupType.WHALE, LootSource.VIP, items, popupParams.OnlyShowItems, popupParams.FinishAction, level);
    }
}
