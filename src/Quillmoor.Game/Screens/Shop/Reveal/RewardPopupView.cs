/*
 * Runs the reward popup from a chest's offer to its closing, one opening at a time. Initialize
 * rolls and grants a present first, then queues the opening if the popup is already up, or hands
 * it to Begin. Begin sets the parameters that all later steps read, fills in texts, contents and
 * buttons, and goes on to the reveal when the loot is already granted or the chest needs no offer.
 * Close reuses the open popup for the next queued opening, or closes it and clears the stage after
 * the fade.
 */
namespace Quillmoor.Game.Screens.Shop.Reveal;

/// <summary>
/// The one way in which loot reaches the player: it lists a chest's contents, takes the price, grants the roll and
/// reveals it item by item. An opening that comes while another is under way waits its turn.
/// </summary>
public sealed partial class RewardPopupView : PopupBase<RewardPopupParams>
{
    private const float FadeOutSeconds = 0.3f;

    /// <summary>
    /// Openings in order of arrival. Granted is set when Initialize has already added the loot to
    /// the inventory, so that only its reveal is waiting; null means the chest still has to be
    /// opened.
    /// </summary>
    private readonly Queue<(RewardPopupParams Params, Grant? Granted)> waitingOpenings = [];
    private List<LootData> possibleLoots = [];
    private SceneObject? reward;

    public enum ButtonState
    {
        None,
        OpenFree,
        OpenPremium,
        LoginForMore,
        WatchVideo,
    }

    /// <summary>Where the loot being shown comes from.</summary>
    public LootSource Source => popupParams.Source;

    public bool OpenChestDirectly =>
        popupParams.OpenChestDirectly || HasSpecificItems || isCompanionLoot || isVipLoot;

    private ItemChests Chest => popupParams.ItemChest;

    private bool HasSpecificItems => popupParams.SpecificItems.Length > 0;

    private bool isCompanionLoot => Chest == ItemChests.RandomCompanion;

    private bool isVipLoot => PlayerVip.IsVipChest(Chest);

    public override void Initialize(RewardPopupParams initParams)
    {
        // Whoever gives a present counts it as handed over, so it must not depend on the game still running later.
        var granted = RollPresent(initParams) is { } present ? AddItemsToPlayerInventory(initParams, present) : null;
        if (IsOpened)
        {
            waitingOpenings.Enqueue((initParams, granted));
            return;
        }

        Begin(initParams, granted);
    }

    /// <summary>Offers the same chest once more.</summary>
    public void ReInitialize() => InitializeDynamicUI(another: true);

    public void Close()
    {
        if (!IsOpened)
            return;

        // Begin below puts the next opening's parameters in place of these, yet FinishAction at
        // the end belongs to the opening being closed.
        var closing = popupParams;
        updateLoopState = UpdateLoopState.None;
        if (closing.FollowupPopup == PopupType.WHALE)
        {
            PopupHost?.OpenPopup<VipPopupView, VipPopupParams>(
                new() { UseOverlay = true, FinishAction = closing.FinishAction, OnlyShowItems = closing.OnlyShowItems });
        }
        else if (closing.FollowupPopup == PopupType.PLAYERINFO)
        {
            ObjectRegistry.GetSceneComponent<InterfaceView>()?.OnProfileMenuOpen(-1);
        }

        if (waitingOpenings.TryDequeue(out var next))
        {
            // The popup stays open for the next opening, so neither ClosePopup nor the delayed
            // clearing of the stage is called.
            Begin(next.Params, next.Granted);
        }
        else
        {
            PopupHost?.ClosePopup<RewardPopupView, RewardPopupParams>();
            CallLater(FadeOutSeconds, PutStageAway);
        }

        // For WHALE the action was handed to the VIP popup above, so it must not run here too.
        if (closing.FollowupPopup != PopupType.WHALE)
            closing.FinishAction?.Invoke();
    }

    private void Begin(RewardPopupParams opening, Grant? granted)
    {
        base.Initialize(opening);
        // A Close less than 0.3 seconds ago may still have PutStageAway pending, which would
        // switch off the stage of this new opening.
        CancelCalls(PutStageAway);
        stage.SetActive(true);
        InitializeStaticUI();
        // Has to precede InitializeDynamicUI, which takes the daily offer's picture from
        // possibleLoots.
        InitializeContainedItems();
        InitializeDynamicUI(another: false);
        if (granted is not null)
        {
            // The loot was added to the inventory in Initialize, so the offer is skipped and only
            // the reveal is left.
            HideOffer();
            (loots, scrapValueBeforeFirstItem) = granted;
            ShowOpening();
        }
        else if (OpenChestDirectly)
        {
            OnOpenChest();
        }
    }

    private void PutStageAway()
    {
        CloseAllRewards();
        ShowChestModel(null);
        stage.SetActive(false);
    }

    private void InitializeStaticUI()
    {
        // A chest without an entry, such as InstantGold, hides the caption and leaves chestName
        // untouched. RareChest gets the text "chestContains" and the name key
        // "chestName_RareChest".
        var ident = Chest switch
        {
            ItemChests.RareChest or ItemChests.EpicChest or ItemChests.UncommonChest => "chestContains",
            ItemChests.MocktailCrate => "mocktailsCrateContains",
            ItemChests.RainbowGhost => "watchVideo",
            ItemChests.DailyOffer => "dailyOffer",
            _ => null,
        };
        containsText.SetActive(ident is not null);
        if (ident is null)
            return;
        containsText.Localize(LocaFile.QM, ident);
        chestName.Localize(LocaFile.QM, $"chestName_{Chest}");
    }

    private void InitializeContainedItems()
    {
        // Leaves possibleLoots as the previous opening set it. InitializeDynamicUI does not read
        // that old list, because specific items make OpenChestDirectly true and so rule out the
        // daily offer's picture.
        if (HasSpecificItems)
            return;

        if (Chest == ItemChests.DailyOffer)
            possibleLoots = ShopOffers.CurrentDailyMocktail is { } offer ? [offer] : [];
        else
            possibleLoots = RewardRules.GetPossibleLootsFromChest(ItemCatalogue.GetItemChestBaseValues(Chest));

        foreach (var (index, slot) in containedItems.Index())
        {
            // Slots are reused between chests: with 3 possible loots, slots 0 to 2 are filled and
            // the others hidden. Loots beyond the number of slots are not listed.
            slot.containedItemInfo.isActive = false;
            slot.SetActive(index < possibleLoots.Count);
            if (index < possibleLoots.Count)
                FillSlot(slot, possibleLoots[index]);
        }
    }

    private void FillSlot(ContainedItemTemplate slot, LootData loot)
    {
        if (loot.LootType is LootType.GOLD or LootType.PREMIUM)
        {
            slot.InitializeCurrency(loot.LootType, Chest);
            return;
        }

        var chances = loot.LootType == LootType.RAND_ITEM ? loot.RandomLootChances : null;
        slot.Initialize(loot.LootType, loot.Quantity, SpecificItemOf(loot), chances);
    }

    private void InitializeDynamicUI(bool another)
    {
        CloseAllRewards();
        revealControls.SetActive(false);
        HideChest(false);
        SwitchGlow(popupParams.GlowType);
        glowParent.Offset = Vector2.Zero;
        var isSold = Chest is ItemChests.RareChest or ItemChests.EpicChest or ItemChests.MocktailCrate or ItemChests.DailyOffer;
        HideCurrencyTopRight(!isSold, CurrencyType.PREMIUM, null);

        var isDailyOffer = Chest == ItemChests.DailyOffer && !OpenChestDirectly;
        // The closed model appears only while a chest is on offer; the daily offer shows its
        // mocktail's picture instead. Passing null still removes the model of the previous
        // opening.
        ShowChestModel(!OpenChestDirectly && !isDailyOffer
            && Pictures.TryGetRewardItemTemplate(Chest, false, out var closed) ? closed : null);
        dailyOfferMocktailImage.SetActive(isDailyOffer);
        if (isDailyOffer && possibleLoots is [var offer, ..] && ItemCatalogue.GetItemData(offer.LootItemId) is { } mocktail)
            Pictures.SetRewardIconSprite(dailyOfferMocktailImage, mocktail.IconImage, ResourcesSubFolder.Rewards);

        openPremiumButton.Caption.Localize(LocaFile.QM, another ? "openAnother" : isDailyOffer ? "Buy" : "OpenIt");
        openPremiumButton.Price.Text = popupParams.Cost.ToInvariant();
        // A cost of 0 needs no look at the balance. At a cost of 50, a balance of 50 gives
        // OpenPremium and 49 gives LoginForMore, where the price button stays visible but can't be
        // pressed.
        ShowButtons(popupParams.Cost switch
        {
            0 => Chest == ItemChests.RainbowGhost ? ButtonState.WatchVideo : ButtonState.OpenFree,
            var cost => CurrentPlayer.PremiumCurrency >= cost ? ButtonState.OpenPremium : ButtonState.LoginForMore,
        });
    }

    private void ShowChestModel(Template? model)
    {
        // Destruction waits for the end of the frame, and until then an opened chest would start to open again.
        reward?.SetActive(false);
        reward?.Destroy();
        chestView.SetActive(true);
        reward = model?.Instantiate(chestView);
    }

    private void ShowButtons(ButtonState state)
    {
        buttonsParent.SetActive(state != ButtonState.None);
        openFreeButton.SetActive(state == ButtonState.OpenFree);
        openPremiumButton.SetActive(state is ButtonState.OpenPremium or ButtonState.LoginForMore);
        openPremiumButton.Interactable = state == ButtonState.OpenPremium;
        loginForMoreButton.SetActive(state == ButtonState.LoginForMore);
        watchVideoButton.SetActive(state == ButtonState.WatchVideo);
    }

    private void ExplainPremium() => PopupHost?.ShowInfo(TextOf("loginForMore_info"));
}
