namespace Quillmoor.Game.GameData.Inventory;

// A contract holds one item in each of its slots, and only a rarer one takes its place.
public sealed partial class InventoryDataController
{
    /// <summary>Raised with the new item and the number of owned contract items.</summary>
    public event Action<InventoryItemData, int>? OnContractItemAdded;

    private OrderedDictionary<long, InventoryItemData> ContractItems => GetTypedInventory(ItemType.CONTRACT_ITEM);

    public List<InventoryItemData> GetAllOwnedContractItems() => [.. ContractItems.Values];

    public List<InventoryItemData> GetOwnedContractItems(long contractId) =>
        [.. ContractItems.Values.Where(item => item.Attributes.CanBeUsedByItemId == contractId)];

    /// <summary>How many owned contract items are legendary or better.</summary>
    public int GetLegendaryItemAmount() => ContractItems.Values.Count(item => item.Attributes.Rarity >= ItemRarity.LEGENDARY);

    public void AddContractItem(long itemId)
    {
        if (ItemCatalogue.GetItemData(itemId) is { } item && IsBetterThanEquipped(item))
            UpgradeItem(EquippedInSlotOf(item)?.Id ?? itemId, itemId);
    }

    public bool CanUpgradeContractItem(long currentItemId, out long newItemId)
    {
        newItemId = ItemCatalogue.TryGetContractItemOfHigherRarity(currentItemId, out var upgrade)
            && IsBetterThanEquipped(upgrade)
            ? upgrade.Id
            : 0;
        return newItemId != 0;
    }

    /// <summary>Swaps one contract item for another. Taking the scrap is the caller's business.</summary>
    public void UpgradeItem(long currentItemId, long upgradedItemId)
    {
        if (ItemCatalogue.GenerateInventoryItem(upgradedItemId, 1) is not { } upgraded)
            return;

        ContractItems.Remove(currentItemId);
        ContractItems[upgradedItemId] = upgraded;
        OnContractItemAdded?.Invoke(upgraded, ContractItems.Count);
    }

    private bool IsBetterThanEquipped(ItemDataBaseValues item) =>
        EquippedInSlotOf(item) is not { } equipped || equipped.Attributes.Rarity < item.Rarity;

    private InventoryItemData? EquippedInSlotOf(ItemDataBaseValues item)
    {
        foreach (var owned in ContractItems.Values)
        {
            if (owned.IsInSlot(item.CanBeUsedByItemId, item.OrderValue))
                return owned;
        }

        return null;
    }
}
