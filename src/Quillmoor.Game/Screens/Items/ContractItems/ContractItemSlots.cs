namespace Quillmoor.Game.Screens.Items.ContractItems;

public static class ContractItemSlots
{
    /// <summary>Fills the views, which stand in the order of the slots, with what the player owns for a contract.</summary>
    public static void ShowItemsOf(this ContractItemSlotView[] slots, long contractId)
    {
        for (var i = 0; i < slots.Length; i++)
            slots[i].Initialize(contractId, i + 1);
    }
}
