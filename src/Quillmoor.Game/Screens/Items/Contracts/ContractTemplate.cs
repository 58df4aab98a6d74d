/*
 * Binds one list row to a hired agent. Initialize may be called again with another agent, so it
 * rewrites the whole card. Later level changes only mark lastViewUpdate stale, and OnFrameEnd then
 * redraws level, damage and abilities when the row is in sight.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

/// <summary>The card of a hired agent. The list reuses it for whichever contract scrolls into view.</summary>
public sealed partial class ContractTemplate : Component
{
    private readonly RedrawStamp lastViewUpdate = new();
    private InventoryItemData? ownedContractData;

    public void Initialize(InventoryItemData contract)
    {
        ownedContractData = contract;
        Owner.Name = Invariant($"Contract_{contract.Id}");
        itemSlots.ShowItemsOf(contract.Id);
        levelUpButtonTemplate.Initialize(contract.Attributes, usesAmountToggle: true, "");
        contractInfoBox.Initialize(contract.Attributes, contract.Level);
        abilityNotificationView.Initialize(contract.Attributes);
        // Initialize does not fill the ability previews itself; the stale mark leaves them to the
        // next OnFrameEnd.
        lastViewUpdate.MarkStale();
    }

    /// <summary>
    /// Requires a prior Initialize, since the agent is taken as present.
    /// </summary>
    public void OnOpenPreview() => ContractInfoPopupView.Open(ownedContractData!.Attributes);

    /// <summary>Lights the card up, for a hire or a step in damage.</summary>
    public void Celebrate()
    {
        celebration.SetTrigger("Flash");
        AudioController.PlayClip(Constants.SOUND_REWARD_ITEM);
    }

    protected override void OnCreated()
    {
        PlayerInventory.OnContractItemAdded += OnNewContractItem;
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
    }

    protected override void OnFrameEnd()
    {
        // Visibility is tested before CatchUp, so a row scrolled away keeps its stale mark.
        if (ownedContractData is not { } contract || Owner.IsOutOfSight() || !lastViewUpdate.CatchUp(contract.Attributes))
            return;

        contractInfoBox.RefreshDynamicElements(contract.Level);
        abilityPreviewContainer.UpdatePreviews(contract);
    }

    protected override void OnDestroyed()
    {
        PlayerInventory.OnContractItemAdded -= OnNewContractItem;
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
    }

    private void OnItemLevelChanged(InventoryItemData item, int levels, bool isNew)
    {
        // The event reports every item, and changes to other agents must not cause a redraw here.
        if (item == ownedContractData)
            lastViewUpdate.MarkStale();
    }

    private void OnNewContractItem(InventoryItemData item, int count)
    {
        // An item names the agent who can use it, so the cards of other agents leave their slots
        // alone.
        if (item.Attributes.CanBeUsedByItemId == ownedContractData?.Id)
            itemSlots.ShowItemsOf(ownedContractData.Id);
    }
}
