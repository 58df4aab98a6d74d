/*
 * Shows a chest's price or cooldown on a button and opens the reward popup when it is pressed. The
 * button stays locked with a loading text until Initialize assigns a chest and a cost, which may
 * happen before OnCreated. From then on OnFrame keeps it in step with the daily offer or the free
 * chest's cooldown, and an event from the inventory notes when the free chest was opened.
 */
namespace Quillmoor.Game.Screens.Shop.Store;

/// <summary>A chest's price button, which opens the reward popup. The free chest's counts its cooldown down.</summary>
public sealed class BuyButtonTemplate : Component
{
    private readonly CurrencyType currency;
    private readonly Label currencyText;
    private readonly Image currencyIcon;
    private ItemChests associatedChest;
    private float currencyCost;
    private SkillState buttonState;
    /// <summary>
    /// The cooldown last put on the button, in whole seconds. FollowCooldown compares against it,
    /// so the label is rewritten once a second rather than once a frame.
    /// </summary>
    private int shownSeconds;

    /// <param name="currency">Premium currency, or <see cref="CurrencyType.none"/> for the free chest.</param>
    public BuyButtonTemplate(CurrencyType currency = CurrencyType.PREMIUM)
    {
        this.currency = currency;
        Button = Kit.Button("Buy", currency == CurrencyType.none ? Tone.Go : Tone.Premium, OnBuyClick,
            Kit.Icon(out currencyIcon, 52).Hidden(), Kit.Number(out currencyText));
        Attach(Button.Size(270, 100));
    }

    public KitButton Button { get; }

    /// <param name="currencyCost">By default the chest's price in the catalogue.</param>
    public void Initialize(ItemChests associatedChest, float? currencyCost = null)
    {
        this.associatedChest = associatedChest;
        this.currencyCost = currencyCost ?? ChestPurchase.PriceOf(associatedChest);
        (buttonState, shownSeconds) = (SkillState.None, 0);
        // The text and the unlocking have to come before FollowAvailability. With a cooldown of 0,
        // FollowCooldown finds shownSeconds already at 0 and returns without touching the button.
        SetCurrencyText();
        Button.Interactable = true;
        FollowAvailability();
    }

    public void LockButton()
    {
        currencyText.Localize(LocaFile.QM, "loadingProgress10");
        Button.Interactable = false;
    }

    public void OnBuyClick()
    {
        // Instant gold has no popup offer. InstantGoldView adds its own click handler to this
        // button and orders the gold there.
        if (associatedChest == ItemChests.InstantGold || currency is not (CurrencyType.PREMIUM or CurrencyType.none))
            return;

        Analytics.Send($"rewardPopup_{associatedChest}");
        PopupHost?.OpenPopup<RewardPopupView, RewardPopupParams>(new()
        {
            GlowType = EnumConversions.GetGlowFromChest(associatedChest),
            ItemChest = associatedChest,
            Source = LootSource.CHEST,
            Cost = (int)currencyCost,
            VipLevelToRemove = -1,
            UseOverlay = true,
        });
    }

    protected override void OnCreated()
    {
        // A card may have set the button up before it was first shown.
        if (associatedChest == ItemChests.Null)
            LockButton();
        PlayerInventory.OnChestOpened += OnChestOpened;
        FeatureFlags.OnFeaturesUpdated += OnFeaturesUpdated;
    }

    protected override void OnDestroyed()
    {
        PlayerInventory.OnChestOpened -= OnChestOpened;
        FeatureFlags.OnFeaturesUpdated -= OnFeaturesUpdated;
    }

    protected override void OnFrame() => FollowAvailability();

    private void OnChestOpened(ItemChests chest)
    {
        // Each living button gets this event whatever chest it sells, so the date may be written
        // several times for one opening, with practically the same time.
        if (chest == ItemChests.UncommonChest)
            CurrentPlayer.LastFreeChestDate = TimeHelper.UnixTimestampNow();
    }

    private void FollowAvailability()
    {
        if (associatedChest == ItemChests.DailyOffer)
            Button.Interactable = ShopOffers.CurrentDailyMocktail is not null;
        else if (associatedChest == ItemChests.UncommonChest)
            FollowCooldown(CurrentPlayer.GetRemainingFreeChestCooldown());
    }

    private void FollowCooldown(int remaining)
    {
        if (remaining == shownSeconds)
            return;

        // Going from 0 to 90 locks the button and shows the time; 90 to 89 only changes the text;
        // 1 to 0 unlocks it and brings back the "free" label.
        shownSeconds = remaining;
        buttonState = remaining > 0 ? SkillState.Cooldown : SkillState.None;
        Button.Interactable = buttonState == SkillState.None;
        if (Button.Interactable)
            SetCurrencyText();
        else
            ShowComputed(Formats.GetDynamicTimeString(remaining));
    }

    private void SetCurrencyText()
    {
        currencyIcon.SetActive(currency == CurrencyType.PREMIUM);
        if (currency == CurrencyType.PREMIUM)
        {
            Pictures.TryGetCurrencySprite(currency, out var icon);
            currencyIcon.Sprite = icon;
            ShowComputed(((int)currencyCost).ToInvariant());
        }
        else if (currency == CurrencyType.none)
        {
            currencyText.Localize(LocaFile.QM, "free");
            // Called directly as well as by the event, since the flags may have been updated
            // before this button subscribed.
            OnFeaturesUpdated();
        }
    }

    private void ShowComputed(string text)
    {
        // The label may have been set by Localize before, as with "free" or the loading text. It
        // leaves the realtime list first, so that a refresh there does not replace the computed
        // text.
        TextLocalizer.RemoveRichTextFromRealtimeList(currencyText);
        currencyText.Text = text;
    }

    private void OnFeaturesUpdated()
    {
        if (currency == CurrencyType.none)
            currencyText.ApplyFontBinding(
                FeatureFlags.IsFeatureActive(Constants.FEATURE_CRAZY_GAMBLE) ? "Font_Diamond_" : "Font_PlainWhite_");
    }
}
