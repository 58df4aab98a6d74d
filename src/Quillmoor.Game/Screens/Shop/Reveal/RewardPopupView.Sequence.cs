/*
 * Walks through the rolled rewards one at a time, as a small state machine that OnFrame advances.
 * ShowItem puts up a panel, FollowAnimation waits for the static flags in RewardRules, and a tap
 * moves on to the next reward or, after the last, to FinishReveal. OnChestOpened is the entry and
 * needs a list that is not empty.
 */
namespace Quillmoor.Game.Screens.Shop.Reveal;

public sealed partial class RewardPopupView
{
    /// <summary>
    /// Also holds rolled contents that are still waiting for payment or a video.
    /// </summary>
    private List<RewardedItem> loots = [];
    private UpdateLoopState updateLoopState;
    private DroppedBy droppedBySource;
    private RewardView? shownPanel;

    /// <summary>The next reward to show; -1 while the last one is on screen.</summary>
    private int itemIndex = -1;

    /// <summary>The scrap total from which the next contract item's panel counts.</summary>
    private int scrapValueBeforeFirstItem;

    public enum UpdateLoopState
    {
        None,
        ShowItem,
        WaitForAnimation,
        WaitForTap,
        AllItemsOpened,
    }

    /// <summary>The treasure ghosts, by their ids.</summary>
    private enum DroppedBy
    {
        None = 0,
        /// <summary>
        /// The number is cast to a ghost id when the source is shown.
        /// </summary>
        MocktailMonster = 773,
        CompanionCage = 774,
        GoldenMimic = 775,
    }

    /// <summary>Starts the reveal.</summary>
    public void OnChestOpened()
    {
        ShowChestModel(null);
        chestView.SetActive(false);
        revealControls.SetActive(true);
        tapHint.SetActive(false);
        itemIndex = 0;
        // The first reward appears on the next frame, through OnFrame.
        updateLoopState = UpdateLoopState.ShowItem;
    }

    /// <summary>For an animation of the popup itself, as <see cref="RewardContainerView"/> is for that of a chest.</summary>
    public void OnChestOpenAnimationFinished() => OnChestOpened();

    protected override void OnFrame()
    {
        switch (updateLoopState)
        {
            case UpdateLoopState.ShowItem:
                ShowItem(loots[itemIndex]);
                break;
            case UpdateLoopState.WaitForAnimation:
                FollowAnimation();
                break;
            case UpdateLoopState.AllItemsOpened:
                FinishReveal();
                break;
        }
    }

    private void ShowItem(RewardedItem item)
    {
        CloseAllRewards();
        tapHint.SetActive(false);
        // Cleared before the new panel starts, so that a flag left by the last one is not taken
        // for this one's.
        RewardRules.AnimationDone = RewardRules.CanShowLootSource = false;
        // Includes the current reward, and so must be taken before itemIndex moves.
        var remainingRewards = loots[itemIndex..];
        // With three rewards the index goes from 0 to 1, to 2 and then to -1, while the counter
        // reads 2, then 1, and is hidden for the last.
        itemIndex = itemIndex < loots.Count - 1 ? itemIndex + 1 : -1;
        remainingCounter.SetActive(remainingRewards.Count > 1);
        remainingText.Localize(LocaFile.QM, "rewardsLeft", new TranslateOption("%value%", remainingRewards.Count - 1));

        // Set before the panel is tried, because MoveOn has to overwrite it when the item cannot
        // be shown.
        updateLoopState = UpdateLoopState.WaitForAnimation;
        if (!TryShowPanel(item, remainingRewards))
            MoveOn();
    }

    private void FollowAnimation()
    {
        // The hint and the ghost come as soon as the first part is done, before the panel is ready
        // to be left.
        if (RewardRules.CanShowLootSource)
        {
            RewardRules.CanShowLootSource = false;
            tapHint.SetActive(true);
            if (droppedBySource != DroppedBy.None)
                ShowDroppedByGhost((long)droppedBySource);
        }

        if (!RewardRules.AnimationDone)
            return;

        RewardRules.AnimationDone = false;
        updateLoopState = UpdateLoopState.WaitForTap;
    }

    /// <summary>
    /// A tap during the animation asks for the second part, and only one after it leaves the
    /// reward.
    /// </summary>
    private void OnTap()
    {
        if (updateLoopState == UpdateLoopState.WaitForTap)
            MoveOn();
        else if (updateLoopState == UpdateLoopState.WaitForAnimation)
            shownPanel?.OnStartSecondPart();
    }

    private void MoveOn() => updateLoopState = itemIndex < 0 ? UpdateLoopState.AllItemsOpened : UpdateLoopState.ShowItem;

    private void FinishReveal()
    {
        // Leaves the state first, so that the next frame does not finish the same reveal again.
        updateLoopState = UpdateLoopState.None;
        droppedBySource = DroppedBy.None;
        loots = [];
        // Only a chest bought with premium currency returns to its offer, ready to be bought
        // again.
        if (isCompanionLoot || popupParams.Cost <= 0)
            Close();
        else
            ReInitialize();
    }
}
