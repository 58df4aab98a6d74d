using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.GameData.Catalogue;

public sealed partial class InventoryService
{
    private const int FirstContractOrder = 10;
    private const int OrderValuesPerGroup = 30;

    private readonly SortedDictionary<int, List<ItemDataBaseValues>> sortedContractsCache = [];
    private Dictionary<long, List<ItemDataBaseValues>> contractItemsCache = [];

    public static int GetContractGroupId(int contractOrderValue) =>
        (contractOrderValue - FirstContractOrder) / OrderValuesPerGroup;

    /// <summary>A new list of the groups. The contracts of a group are alternatives, of which the player hires one.</summary>
    public List<List<ItemDataBaseValues>> GetAllContractGroupsSorted() => [.. sortedContractsCache.Values];

    /// <summary>A new list of all contracts, group after group.</summary>
    public List<ItemDataBaseValues> GetAllContracts() => [.. sortedContractsCache.Values.SelectMany(group => group)];

    /// <summary>The stage that unlocks the contract; 0 for the first of a group.</summary>
    public int GetContractUnlockLevel(ItemDataBaseValues contract) =>
        (contract.OrderValue - FirstContractOrder) % OrderValuesPerGroup == 0
            ? 0
            : (int)Tuning.GetNumberValue($"Contract_UnlockLvl_OV{contract.OrderValue}", hideError: true);

    /// <summary>The contract items by the id of their contract.</summary>
    public Dictionary<long, List<ItemDataBaseValues>> GetAllContractItems() => contractItemsCache;

    public bool TryGetContractItem(
        long contractId, int itemSlot, ItemRarity itemRarity, [NotNullWhen(true)] out ItemDataBaseValues? item)
    {
        item = contractItemsCache.GetValueOrDefault(contractId)?.Find(
            candidate => candidate.OrderValue == itemSlot && candidate.Rarity == itemRarity);
        if (item == null && isEditor)
        {
            DebugMessage.LogErrorFormat("{0}: Cannot find any {1} item for contract id {2} and item slot {3}",
                nameof(InventoryService), itemRarity, contractId, itemSlot);
        }

        return item != null;
    }

    public bool TryGetContractItemOfHigherRarity(long itemId, [NotNullWhen(true)] out ItemDataBaseValues? higherItem)
    {
        higherItem = null;
        return GetItemData(itemId) is { Rarity: < ItemRarity.NIGHTMARE } item
            && TryGetContractItem(item.CanBeUsedByItemId, item.OrderValue, item.Rarity + 1, out higherItem);
    }

    public bool TryGetContractIdForItemId(long itemId, out long contractId)
    {
        if (itemDataCache.GetValueOrDefault(itemId) is { Type: ItemType.CONTRACT_ITEM } item)
        {
            contractId = item.CanBeUsedByItemId;
            return true;
        }

        DebugMessage.LogErrorFormat("Could not find any Contract for item with Id {0}", itemId);
        contractId = -1;
        return false;
    }

    /// <summary>Of the items with this one's contract, slot and rarity, the one that counts: the lowest id.</summary>
    public ItemDataBaseValues GetCanonicalContractItem(ItemDataBaseValues item) => contractItemsCache[item.CanBeUsedByItemId]
        .Where(other => other.OrderValue == item.OrderValue && other.Rarity == item.Rarity)
        .MinBy(other => other.Id) ?? item;

    /// <summary>The picture that an empty slot shows in grey.</summary>
    public string GetGrayItemIconName(long contractId, int itemSlot) =>
        TryGetContractItem(contractId, itemSlot, ItemRarity.COMMON, out var item) ? item.Image : "";

    private void IndexContracts(IEnumerable<ItemDataBaseValues> contracts, IEnumerable<ItemDataBaseValues> contractItems)
    {
        sortedContractsCache.Clear();
        foreach (var group in contracts.GroupBy(contract => GetContractGroupId(contract.OrderValue)))
            sortedContractsCache[group.Key] = Sorted(group);

        contractItemsCache = contractItems.GroupBy(item => item.CanBeUsedByItemId)
            .ToDictionary(items => items.Key, items => items.ToList());
    }
}
