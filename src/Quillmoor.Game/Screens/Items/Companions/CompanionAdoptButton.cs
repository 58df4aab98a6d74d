/*
 * Keeps the adoption price current and opens the reward popup with it. Refresh works out
 * CurrentCost from the next companion's cost and the sale flag; it runs on enabling, on a feature
 * update and when the number of companions left to adopt changes. OnFrameEnd then compares the
 * price with the balance, and OnAdopt hands it to the popup.
 */
namespace Quillmoor.Game.Screens.Items.Companions;

/// <summary>Prices the next adoption. The reward popup takes the treats and picks the companion.</summary>
public sealed class CompanionAdoptButton : Component
{
    private const ItemChests associatedChest = ItemChests.RandomCompanion;

    private readonly PriceButton adoptButton;
    /// <summary>
    /// Starts at -1, which no count can equal, so a missing first refresh would be noticed.
    /// </summary>
    private int lastNotAdoptedCompanionAmount = -1;

    public CompanionAdoptButton()
    {
        Attach(Kit.PriceButton(out adoptButton, OnAdopt).Named("Adopt"));
        adoptButton.Caption.Says(LocaFile.QM, "adopt");
        adoptButton.Icon.Sprite = Kit.Art("Atlasses/Interface/prestige_icon");
    }

    /// <summary>In treats.</summary>
    public BigNumber CurrentCost { get; private set; } = BigNumber.Zero;

    public void OnAdopt()
    {
        Analytics.Send($"rewardPopup_{associatedChest}");
        PopupHost?.OpenPopup<RewardPopupView, RewardPopupParams>(new()
        {
            GlowType = RewardGlowType.COMPANION,
            ItemChest = associatedChest,
            Source = LootSource.ADOPT_COMPANION,
            Cost = CurrentCost.ConvertToInt(),
            VipLevelToRemove = -1,
            UseOverlay = true,
        });
    }

    /// <summary>
    /// Bound to creation and destruction rather than to enabling, so a sale that starts while the
    /// button is disabled still changes the price.
    /// </summary>
    protected override void OnCreated() => FeatureFlags.OnFeaturesUpdated += Refresh;

    protected override void OnEnabled() => Refresh();

    // The balance is polled, because a release pays its refund without an event.
    protected override void OnFrameEnd()
    {
        // Checked before the balance, so that the comparison below uses the new price.
        if (lastNotAdoptedCompanionAmount != PlayerCompanions.NotAdoptedCompanions.Count)
            Refresh();
        adoptButton.Interactable = PlayerInventory.GetCurrencyValue(CurrencyType.PRESTIGE) >= CurrentCost;
    }

    protected override void OnDestroyed() => FeatureFlags.OnFeaturesUpdated -= Refresh;

    private void Refresh()
    {
        lastNotAdoptedCompanionAmount = PlayerCompanions.NotAdoptedCompanions.Count;
        var isOnSale = FeatureFlags.IsFeatureActive(Constants.FEATURE_BEASTMODE);
        var cost = BigNumber.FloatToBigNumber(PlayerCompanions.NextCompanionCost());
        if (isOnSale)
            cost *= BigNumber.FloatToBigNumber(CoreBalancing.EventPriceFactor);

        // The price never drops below one treat: a cost of 1 with a factor of 0.5 would be 0.5 and
        // is raised to 1.
        CurrentCost = BigNumber.Max(BigNumber.One, cost);
        CurrentCost.ToInt();
        adoptButton.Price.Text = CurrentCost.ToNiceString();
        adoptButton.Price.ApplyFontBinding(isOnSale ? "Font_Diamond_" : "Font_Prestige_");
    }
}
