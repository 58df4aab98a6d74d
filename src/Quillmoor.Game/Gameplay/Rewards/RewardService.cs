namespace Quillmoor.Game.Gameplay.Rewards;

/// <summary>Decides what a reward contains. It changes no player state: paying and granting are up to its callers.</summary>
public sealed partial class RewardService : IService
{
    /// <summary>The mocktails that the roll under way has not drawn yet.</summary>
    private List<ItemDataBaseValues> availableMocktails = [];

    /// <summary>With <see cref="AnimationDone"/>, how the views of a reveal tell each other how far it has got.</summary>
    public bool CanShowLootSource { get; set; }

    public bool AnimationDone { get; set; }

    /// <summary>The chest's loot entries that are valid now.</summary>
    public List<LootData> GetPossibleLootsFromChest(ItemDataBaseValues? chestItem)
    {
        if (chestItem is not { LootItems.Count: > 0 })
        {
            DebugMessage.LogErrorFormat("{0}, Could not get any loot from the given chest.", nameof(RewardService));
            return [];
        }

        var now = TimeHelper.ConvertToDateTime(TimeHelper.UnixTimestampNow());
        return chestItem.LootItems.FindAll(loot =>
            loot.ValidUntil == default || (loot.ValidFrom < now && now <= loot.ValidUntil));
    }

    /// <summary>Rolls a chest. Each line of its contents stands for the loot entry at the same position.</summary>
    public List<RewardedItem> GenerateRandomRewardItems(
        ItemChests itemChest, List<ContainedItemInfo>? containedItems, List<LootData>? possibleLoots,
        List<InventoryItemData>? playerInventory, int currentLevel, EnemyData? currentEnemy)
    {
        if (itemChest == ItemChests.Null
            || containedItems is null or [] || possibleLoots is null or [] || playerInventory is null or [])
        {
            DebugMessage.LogError("Got empty parameter in rewardService.GenerateRandomRewardItems().");
            return [];
        }

        CopyMocktailList();
        List<long> notLootable = [];
        List<RewardedItem> rewards = [];
        foreach (var (index, line) in containedItems.Index().Where(entry => entry.Item.isActive))
        {
            var chances = possibleLoots.ElementAtOrDefault(index)?.RandomLootChances ?? [];
            var randomKind = line.lootType == LootType.RAND_ITEM ? GetLootTypeFromChances(chances).Key : ItemType.NONE;
            if (line.lootType <= LootType.LEGENDARY || randomKind == ItemType.CONTRACT_ITEM)
            {
                rewards.AddRange(DrawContractItems(line.lootType, chances, line.amount, playerInventory, notLootable)
                    .Select(item => new RewardedItem(item.Id, BigNumber.One, item.CanBeUsedByItemId, item)));
                continue;
            }

            RewardedItem? reward = line.lootType switch
            {
                LootType.RAND_ITEM when randomKind == ItemType.COMPANION =>
                    new(GetRandomCompanion(playerInventory), BigNumber.One),
                LootType.RAND_MOCKTAIL => new(GetRandomMocktailId(), Amount(line.amount)),
                LootType.ITEM when line.itemData is { } item => new(item.Id, Amount(line.amount)),
                LootType.GOLD when TryGetRandomCurrency(itemChest, currentLevel, currentEnemy, out var gold) =>
                    new(gold.Key, gold.Value),
                _ => null,
            };
            if (reward is { Id: not NoItem })
                rewards.Add(reward);
        }

        return rewards;
    }

    public List<RewardedItem> GenerateSpecificRewardItems(KeyValuePair<ItemDataBaseValues, BigNumber>[]? specificItems)
    {
        if (specificItems is null or [])
        {
            DebugMessage.LogError("Received empty specificItems in rewardService.GenerateSpecificRewards().");
            return [];
        }

        return [.. specificItems.Select(pair => new RewardedItem(pair.Key.Id, pair.Value, pair.Key.CanBeUsedByItemId, pair.Key))];
    }

    /// <summary>What is to be granted of the rewards: all but the duplicates.</summary>
    public List<PendingItem> GeneratePendingItems(List<RewardedItem> rewardedItems, List<long> duplicateItemIds) =>
    [
        .. rewardedItems
            .Where(reward => !duplicateItemIds.Contains(reward.Id))
            .Select(reward => new PendingItem(reward.Id, reward.lootedItemAttributes?.Type ?? ItemType.NONE, reward.Amount)),
    ];

    /// <summary>Puts every mocktail back into the draw.</summary>
    public void CopyMocktailList() => availableMocktails = [.. ItemCatalogue.GetAllMocktailsSorted()];

    /// <summary>Draws a mocktail. None comes twice until all have been drawn.</summary>
    public long GetRandomMocktailId()
    {
        if (availableMocktails.Count == 0)
            CopyMocktailList();

        var mocktail = Rng.Pick(availableMocktails);
        availableMocktails.Remove(mocktail);
        return mocktail.Id;
    }

    private static BigNumber Amount(int amount) => new(0, Math.Max(0, amount));
}
