namespace Quillmoor.Game.Screens.Items.ContractItems;

/// <summary>
/// Reveals a dropped contract item: it flies into its agent's slot, or turns into scrap if the slot has as good a one.
/// Item and scrap were granted beforehand, so leaving in the middle loses nothing.
/// </summary>
public sealed partial class ContractItemRewardView : RewardView
{
    private ItemDataBaseValues? droppedItem;
    private bool isDuplicate;
    private int scrapValueBeforeItem;

    public ItemChests FromChest { get; private set; }

    public LootSource Source { get; private set; }

    private static RewardPopupView? PopupView => ObjectRegistry.GetSceneComponent<RewardPopupView>();

    private int Refund => isDuplicate ? ItemCatalogue.GetDuplicateReturnValue(droppedItem!.Rarity) : 0;

    /// <param name="contract">Whose item it is.</param>
    /// <param name="droppedItem">The item to reveal.</param>
    /// <param name="previousItem">The id of what the slot held, if that is above 0.</param>
    /// <param name="remainingRewards">The rewards of this opening that are still to be revealed.</param>
    /// <param name="fromChest">The chest that held it, if any.</param>
    /// <param name="source">Why it was given.</param>
    /// <param name="scrapValue">The scrap as the player has seen it so far.</param>
    /// <param name="scrapValueAfterItem">The same, after this reveal.</param>
    public void Initialize(
        ItemDataBaseValues contract, ItemDataBaseValues droppedItem, long previousItem, List<RewardedItem> remainingRewards,
        ItemChests fromChest, LootSource source, int scrapValue, out int scrapValueAfterItem)
    {
        var replaced = Record(previousItem);
        (this.droppedItem, scrapValueBeforeItem, firstPartDone) = (droppedItem, scrapValue, false);
        (FromChest, Source) = (fromChest, source);
        isDuplicate = replaced is not null && replaced.Rarity >= droppedItem.Rarity;
        scrapValueAfterItem = scrapValue + Refund;

        PopupView?.HideCurrencyTopRight(true, CurrencyType.none, null);
        ShowContract(contract);
        foreach (var view in (ContractItemSlotView[])[lootedItem, lootedCopy, lootedItemInfos])
            view.InitializeItem(droppedItem, contract.Id, droppedItem.OrderValue);
        GenerateSlotItems(contract.Id, droppedItem.OrderValue, replaced, remainingRewards);
        lootedItem.SetActive(true);
        lootedItemInfos.SetActive(!isDuplicate);
        duplicate.SetActive(isDuplicate);
        returnDiamonds.SetActive(false);

        CancelCalls();
        if (!isDuplicate)
            CallLater(CoreBalancing.ContractItemRewardWaitTime, StartAnimation);
    }

    public override void OnStartSecondPart()
    {
        if (!firstPartDone)
            return;

        if (isDuplicate)
            ShowRefund();
        else
            StartAnimation();
    }

    protected override void OnDisabled() => CancelCalls();

    private static ItemDataBaseValues? Record(long itemId) => itemId > 0 ? ItemCatalogue.GetItemData(itemId) : null;

    private void ShowContract(ItemDataBaseValues contract)
    {
        var name = new TranslateOption("%name%", GetLocaFromFile(LocaFile.ContractsNames, contract.Id));
        var unlockStage = ItemCatalogue.GetContractUnlockLevel(contract);
        var isLocked = CurrentPlayer.PlayerStats.MaxStage < unlockStage;
        var isHired = PlayerInventory.ContainsItem(contract.Id, ItemType.CONTRACT);
        nameText.Localize(LocaFile.QM, "contract_receives", name);
        Pictures.SetRewardIconSprite(contractImage, contract.Image, ResourcesSubFolder.Contracts);
        contractImage.Color = isHired ? Color.White : CoreBalancing.GrayImageColor;
        contractBackground.ShowCard(contract.ContractType);
        contractLockImage.SetActive(isLocked);
        stageInfoText.SetActive(isLocked);
        stageInfoText.Localize(LocaFile.QM, "contract_locked", name, new TranslateOption("%stage%", unlockStage));
    }

    // The inventory already holds the whole opening, so the slots are drawn as they were before this item.
    private void GenerateSlotItems(
        long contractId, int slotIndex, ItemDataBaseValues? replaced, List<RewardedItem> remainingRewards)
    {
        itemSlots.ShowItemsOf(contractId);
        for (var slot = 1; slot <= itemSlots.Length; slot++)
        {
            if (slot == slotIndex)
                itemSlots[slot - 1].InitializeItem(replaced, contractId, slot);
            else if (remainingRewards.Find(reward => IsFor(Record(reward.Id), slot)) is { } later)
                itemSlots[slot - 1].InitializeItem(Record(later.previousItemId), contractId, slot);
        }

        bool IsFor(ItemDataBaseValues? item, int slot) => item?.CanBeUsedByItemId == contractId && item.OrderValue == slot;
    }

    private void StartAnimation()
    {
        CancelCalls();
        firstPartDone = false;
        lootedItemAnimator.SetTrigger(droppedItem?.OrderValue == 1 ? "Slot1" : "Slot2");
    }

    private void Equip(ContractItemSlotView slot)
    {
        slot.InitializeItem(droppedItem, droppedItem!.CanBeUsedByItemId, droppedItem.OrderValue);
        AudioController.PlayClip("Button_Buy");
    }

    private void ShowRefund()
    {
        firstPartDone = false;
        diamondValue.Text = "+ " + Refund.ToInvariant();
        PopupView?.HideCurrencyTopRight(false, CurrencyType.SCRAP, (scrapValueBeforeItem + Refund).ToInvariant());
        lootedItem.SetActive(false);
        duplicate.SetActive(false);
        returnDiamonds.SetActive(true);
        AudioController.PlayClip(Constants.SOUND_REWARD_DIAMOND);
        SetAnimationDone();
    }
}
