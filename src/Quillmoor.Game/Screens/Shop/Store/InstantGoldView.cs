/*
 * Sells gold for premium currency without an offer popup. The amount is worked out again whenever
 * the card is enabled or a new enemy comes. A click sends the order through ChestPurchase;
 * OnBought then takes the price off the balance and has the popup host hand out the gold, while a
 * failure only ends the loading state. Outside a request, OnFrame keeps the button pressable just
 * while the balance covers the price.
 */
namespace Quillmoor.Game.Screens.Shop.Store;

/// <summary>The card that sells a lump of gold, whose size follows the battle.</summary>
public sealed class InstantGoldView : Component
{
    private readonly Label goldAmountText;
    private readonly BuyButtonTemplate buyButton = new();
    private readonly ButtonLoadingIndicator loadingIndicator = new();
    private BigNumber goldDrop = BigNumber.Zero;
    private int chestPrice;
    private bool isLoading;

    public InstantGoldView()
    {
        // Comes on top of the click handler that BuyButtonTemplate gives its button, which returns
        // early for InstantGold.
        buyButton.Button.With(loadingIndicator).OnClick(OnBuyClick).Sound.AudioClipName = "Button_Buy";
        Attach(ShopCard.Build(ItemChests.InstantGold, Constants.SHOP_BACKGROUND_DIAMONDS, Palette.Gold,
            Kit.Number(out goldAmountText), Kit.Body().Says(LocaFile.QM, "instantGold"), buyButton));
    }

    public void OnBuyClick()
    {
        // Keeps OnFrame from unlocking the button again while the order is under way.
        isLoading = true;
        var gold = ItemCatalogue.GenerateCurrencyItem(CurrencyType.GOLD)!;
        ChestPurchase.Request(
            ItemChests.InstantGold, [new RewardedItem(gold.Id, goldDrop, -1, gold)], nameof(InstantGoldView), OnBought, StopLoading);
    }

    protected override void OnEnabled()
    {
        // Catches up with enemies that came while the card was disabled and not subscribed. The
        // arguments don't matter, as the method reads the enemy from Encounter.
        ChangeGoldAmount(null, false);
        Encounter.OnNewEnemy += ChangeGoldAmount;
    }

    protected override void OnDisabled() => Encounter.OnNewEnemy -= ChangeGoldAmount;

    protected override void OnStarted()
    {
        chestPrice = ChestPurchase.PriceOf(ItemChests.InstantGold);
        buyButton.Initialize(ItemChests.InstantGold, chestPrice);
    }

    protected override void OnFrame()
    {
        if (!isLoading)
            FollowBalance();
    }

    private void FollowBalance() => buyButton.Button.Interactable = chestPrice <= CurrentPlayer.PremiumCurrency;

    private void ChangeGoldAmount(EnemyData? newEnemy, bool isSpecial)
    {
        var minimum = BigNumber.FloatToBigNumber(Tuning.GetNumberValue(Constants.INSTANT_GOLD_MINIMUM));
        var factor = BigNumber.FloatToBigNumber(Tuning.GetNumberValue(Constants.INSTANT_GOLD_FACTOR));
        // The minimum is a floor: if it is 500, an enemy worth 30 at a factor of 20 gives 600,
        // while one worth 10 gives 500 and not 200. Before the first enemy the minimum itself is
        // sold.
        goldDrop = Encounter.CurrentOrLastEnemy is { } enemy
            ? BigNumber.Max(minimum, RewardRules.GetRewardedGoldAmount(Progress.GetCurrentLevel(), enemy) * factor)
            : minimum;
        goldAmountText.Text = $"+{goldDrop.ToNiceString()}";
    }

    private void OnBought(ResponseBaseData receipt)
    {
        CurrentPlayer.PremiumCurrency -= chestPrice;
        ChestPurchase.ReportSpending(ItemChests.InstantGold, chestPrice);
        StopLoading();
        var gold = KeyValuePair.Create(ItemCatalogue.GenerateCurrencyItem(CurrencyType.GOLD)!, goldDrop);
        PopupHost?.TriggerReward(PopupType.NONE, LootSource.INSTANT_GOLD, gold, false, null, -1);
    }

    // The indicator unlocks the button; an answer that lands after this frame's check must not leave it
    // pressable for the next frame's taps when the balance no longer covers the price.
    private void StopLoading()
    {
        loadingIndicator.OnStopLoading();
        isLoading = false;
        FollowBalance();
    }
}
