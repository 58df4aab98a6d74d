/*
 * Adds the gold to the inventory in Initialize and the same amount again when a rewarded video
 * finishes. DoubleReward starts the video, and OnVideoWatched pays through the same Pay as the
 * opening did. Meanwhile OnFrame looks for a ready video every two seconds and brings the button
 * back while CanDouble allows it.
 */
namespace Quillmoor.Game.Gameplay.RewardGhosts;

/// <summary>Pays the idle ghost's gold as it opens, and once more for a video.</summary>
public sealed partial class IdleGhostPopupView : PopupBase<IdleGhostPopupParams>
{
    /// <summary>Seconds between two looks for a video.</summary>
    private const int interval = 2;

    private double nextUpdateTime;
    private bool isWatching;

    private bool CanDouble => !isWatching && !doubleRewardText.Owner.IsActive && RewardedVideo.IsReady;

    public override void Initialize(IdleGhostPopupParams initParams)
    {
        // Comes first because Pay reads popupParams, which this class does not set itself.
        base.Initialize(initParams);
        doubleRewardText.Text = Loca.Translate("QM__doubleReward") + "!";
        // Must be hidden before the next line, since CanDouble is false while this label is
        // active.
        doubleRewardText.SetActive(false);
        doubleRewardButton.SetActive(CanDouble);
        goldFactorText.Text = TextOf("idleGoldFactor", new TranslateOption("%factor%", IdleFactor()));
        Pay(shownTotal: initParams.GoldAmount);
    }

    public void DoubleReward()
    {
        // Set before Show, so that a callback made during the call still has the last word on the
        // flag.
        isWatching = true;
        doubleRewardButton.SetActive(false);
        RewardedVideo.Show("IdleGhost", OnVideoWatched);
    }

    public void Close() => PopupHost?.ClosePopup<IdleGhostPopupView, IdleGhostPopupParams>();

    protected override void OnFrame()
    {
        if (!IsOpened || Time.Now < nextUpdateTime)
            return;

        nextUpdateTime = Time.Now + interval;
        if (CanDouble)
            doubleRewardButton.SetActive(true);
    }

    private static string IdleFactor() =>
        DamageRules.TryGetStatModification(nameof(StatType.IDLE_GOLD), out var bonus)
            ? Formats.GetAbilityValueString(
                new AbilityData { StatType = StatType.IDLE_GOLD }, valueString: bonus.IncreasePercentage.ToNiceString(true))
            : "x1";

    private void OnVideoWatched(ShowResult result)
    {
        isWatching = false;
        // Puts off the next look by a full interval, so a cancelled video does not bring the
        // button straight back.
        nextUpdateTime = Time.Now + interval;
        if (result != ShowResult.Finished)
            return;

        // Only the label gets the sum: for 500 gold it reads 1000, while Pay adds another 500.
        Pay(shownTotal: popupParams.GoldAmount + popupParams.GoldAmount);
        doubleRewardText.SetActive(true);
    }

    private void Pay(BigNumber shownTotal)
    {
        PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, popupParams.GoldAmount);
        goldAmountText.Text = shownTotal.ToNiceString();
        coins.Play();
        AudioController.PlayClip(Constants.SOUND_REWARD_GOLD);
    }
}
