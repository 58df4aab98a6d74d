namespace Quillmoor.Game.GameData.Catalogue;

public sealed partial class InventoryService
{
    public ItemDataBaseValues? GetItemChestBaseValues(ItemChests chest)
    {
        if (itemDataCache.GetValueOrDefault((long)chest) is { Type: ItemType.ITEM_CHEST } item)
            return item;

        DebugMessage.LogErrorFormat("Could not find Chest with id {0}", (long)chest);
        return null;
    }

    public (ItemDataBaseValues? Item, BigNumber Amount) PendingRewardToItem(PendingRewardData reward) =>
        (GetItemData(reward.ItemId), new BigNumber(0, Math.Max(0, reward.ItemAmount)));

    public List<PendingVipRewardData> GetPendingVipRewardsFromVipRewardItemData(
        IReadOnlyDictionary<long, List<VipRewardItemData>> rewardsByLevel) =>
    [
        .. rewardsByLevel.Select(level => new PendingVipRewardData
        {
            VipLevel = level.Key,
            PendingRewards = level.Value.ConvertAll(item => new PendingRewardData { ItemId = item.Id, ItemAmount = item.Level }),
        }),
    ];

    /// <summary>The scrap that a duplicate contract item is worth.</summary>
    public int GetDuplicateReturnValue(ItemRarity rarity) =>
        (int)Tuning.GetNumberValue(Constants.PREFIX_DUPLICATE_REFUND_VALUE + rarity);

    /// <summary>
    /// The ids of the rewarded contract items that are no better than what their slot holds. On the way, every reward
    /// gets its catalogue record, and every contract item the id of the item that its slot holds when its turn comes.
    /// </summary>
    public List<long> GetDuplicatedItems(IEnumerable<RewardedItem> rewards, List<InventoryItemData> allOwnedContractItems)
    {
        List<long> duplicates = [];
        var equipped = allOwnedContractItems.ConvertAll(item => item.Attributes);
        foreach (var reward in rewards)
        {
            reward.lootedItemAttributes ??= GetItemData(reward.Id);
            if (reward.lootedItemAttributes is not { Type: ItemType.CONTRACT_ITEM } looted)
                continue;

            reward.Id = looted.Id;
            var owned = equipped.FindLast(
                item => item.CanBeUsedByItemId == looted.CanBeUsedByItemId && item.OrderValue == looted.OrderValue);
            reward.previousItemId = owned?.Id ?? reward.previousItemId;
            if (owned?.Rarity >= looted.Rarity)
                duplicates.Add(reward.Id);
            else
                equipped.Add(looted);
        }

        return duplicates;
    }
}
