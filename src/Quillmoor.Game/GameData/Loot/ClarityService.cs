/*
 * Turns a chest's loot entries into one probability per contract item. Fixed-rarity and
 * random-item entries give weights to the catalogue items they can yield, ownership scales those
 * weights, and normalising merges repeated items and brings the sum to 1. The item list is built
 * on first use and kept, while ownership is read at each call, so the figures change with the
 * inventory.
 */
namespace Quillmoor.Game.GameData.Loot;

/// <summary>Works out the drop chances, between 0 and 1, that the shop shows before a chest is bought.</summary>
public sealed class ClarityService : IService
{
    private List<ItemDataBaseValues>? allItems;

    private List<ItemDataBaseValues> AllItems => allItems ??=
    [
        .. ItemCatalogue.GetAllContractItems().Values
            .SelectMany(items => items)
            .Where(item => ItemCatalogue.GetCanonicalContractItem(item) == item),
    ];

    /// <summary>The chance of each contract item, by name. Fixed-rarity loot and random loot weigh half each.</summary>
    public OrderedDictionary<ItemDataBaseValues, float> GetLootChancesForChest(ItemChests chest)
    {
        var loots = RewardRules.GetPossibleLootsFromChest(ItemCatalogue.GetItemChestBaseValues(chest));
        // The comparison relies on the five rarities being the lowest loot types. Entries of other
        // types, such as gold, add nothing.
        var ofRarity = Normalise(loots.Where(loot => loot.LootType <= LootType.LEGENDARY).SelectMany(GetRarityItemChances));
        var random = Normalise(loots.Where(loot => loot.LootType == LootType.RAND_ITEM).SelectMany(GetRandomItemChances));
        // Two groups that each sum to 1 make 2 here, so an item with 0.2 and 0.1 ends at 0.15. If
        // one group is empty, the other keeps its full chances.
        return new(Normalise(ofRarity.Concat(random)).OrderBy(entry => entry.Key.Name, StringComparer.InvariantCulture));
    }

    public OrderedDictionary<ItemDataBaseValues, float> GetAllMocktailChances()
    {
        var mocktails = ItemCatalogue.GetAllMocktailsSorted();
        return new(mocktails.Select(mocktail => KeyValuePair.Create(mocktail, 1f / mocktails.Count)));
    }

    private static List<KeyValuePair<ItemDataBaseValues, float>> Normalise(
        IEnumerable<KeyValuePair<ItemDataBaseValues, float>> weights)
    {
        // Adds up an item's weights across entries: one item with 1 and 2 and another with 1 give
        // 0.75 and 0.25. A total of 0 yields an empty list instead of a division by zero.
        var sums = weights.AggregateBy(entry => entry.Key, 0f, (sum, entry) => sum + entry.Value).ToList();
        var total = sums.Sum(entry => entry.Value);
        return total > 0f ? sums.ConvertAll(entry => KeyValuePair.Create(entry.Key, entry.Value / total)) : [];
    }

    private static KeyValuePair<ItemDataBaseValues, float> Weigh(ItemDataBaseValues item, float weight)
    {
        if (!PlayerInventory.ContainsItem(item.Id, ItemType.CONTRACT_ITEM))
            weight *= CoreBalancing.NotOwnedItemMultiplicator;

        if (PlayerInventory.ContainsItem(item.CanBeUsedByItemId, ItemType.CONTRACT))
            weight *= CoreBalancing.OwnedContractMultiplicator;

        return new(item, weight);
    }

    private IEnumerable<KeyValuePair<ItemDataBaseValues, float>> GetRarityItemChances(LootData loot)
    {
        if (EnumConversions.TryGetRarityFromLootType(loot.LootType, out var rarity))
            return AllItems.Where(item => item.Rarity == rarity).Select(item => Weigh(item, Constants.ITEM_BASE_DROPCHANCE));

        DebugMessage.LogErrorFormat("{0}: Could not find an ItemRarity for LootType: {1}", nameof(ClarityService), loot.LootType);
        return [];
    }

    private IEnumerable<KeyValuePair<ItemDataBaseValues, float>> GetRandomItemChances(LootData loot)
    {
        var chances = loot.RandomLootChances.FindAll(chance => chance.ItemType == ItemType.CONTRACT_ITEM);
        if (chances.Count == 0)
            DebugMessage.LogError("Got empty loot chances in ClarityService.GetRandomItemChances()");

        // Each item gets the whole weight of its rarity, not a share of it, so a rarity with more
        // items weighs more in total.
        return AllItems.Join(chances, item => item.Rarity, chance => chance.Rarity, (item, chance) => Weigh(item, chance.Chance));
    }
}
