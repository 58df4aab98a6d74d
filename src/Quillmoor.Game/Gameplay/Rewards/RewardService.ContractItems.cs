/*
 * Draws contract items and kinds of loot by weighted chance. The two public item draws reduce
 * their request to a weight for each rarity; TryDrawContractItem then lays the matching items end
 * to end as intervals from 0 to a total, and TryGetRandomItem rolls a point on that line.
 * DrawContractItems repeats this, with the growing notLootable list keeping the results different.
 * GetLootTypeFromChances walks its own list of chances instead.
 */
using ContractAndItem = System.Collections.Generic.KeyValuePair<long, Quillmoor.Game.GameData.Items.ItemDataBaseValues?>;

namespace Quillmoor.Game.Gameplay.Rewards;

public sealed partial class RewardService
{
    /// <summary>The id that a draw gives when there is nothing left to draw.</summary>
    public const long NoItem = -1;

    /// <summary>
    /// Only one rarity gets a weight, so the base chance scales all candidates alike and just the
    /// ownership factors tell them apart. A loot type without a rarity is logged and leaves the
    /// weights empty, which ends in false and NoItem.
    /// </summary>
    public bool TryGetContractItemOfRarity(
        LootType lootType, List<InventoryItemData> playerInventory, List<long> notLootable, out ContractAndItem contractAndItem)
    {
        Dictionary<ItemRarity, float> weights = [];
        if (EnumConversions.TryGetRarityFromLootType(lootType, out var rarity))
            weights[rarity] = Constants.ITEM_BASE_DROPCHANCE;
        else
            DebugMessage.LogErrorFormat("{0}: Could not find an ItemRarity for LootType: {1}", nameof(RewardService), lootType);

        return TryDrawContractItem(weights, playerInventory, notLootable, out contractAndItem);
    }

    /// <summary>Draws a contract item of any listed rarity. The chances of a rarity that is listed twice add up.</summary>
    public bool TryGetRandomContractItem(
        List<RandomLootChanceData> randomLootChances, List<InventoryItemData> playerInventory, List<long> notLootable,
        out ContractAndItem contractAndItem)
    {
        var weights = randomLootChances
            .Where(entry => entry.ItemType == ItemType.CONTRACT_ITEM)
            .AggregateBy(entry => entry.Rarity, 0f, (sum, entry) => sum + entry.Chance)
            .ToDictionary();
        // Logged but not fatal: without weights no item matches, and the draw returns false.
        if (weights.Count == 0)
            DebugMessage.LogError("Got empty loot chances in RewardService.TryGetRandomContractItem()");

        return TryDrawContractItem(weights, playerInventory, notLootable, out contractAndItem);
    }

    /// <param name="possibleItems">The candidates, each with the lower end of its interval as its chance.</param>
    /// <param name="dropChance">The upper end of the last interval.</param>
    /// <param name="contractAndItem">The id of the item's contract, and the item.</param>
    public bool TryGetRandomItem(List<ContractItemChance> possibleItems, float dropChance, out ContractAndItem contractAndItem)
    {
        var roll = Rng.Range(0f, dropChance);
        // Needs the candidates in ascending order of their lower ends. With starts 0, 3 and 5 and
        // a total of 6, a roll of 4 picks the one at 3. An empty list gives null, hence NoItem and
        // false.
        var pick = possibleItems.FindLast(candidate => candidate.chance <= roll);
        contractAndItem = new(pick?.contract.Id ?? NoItem, pick?.item);
        return pick is not null;
    }

    /// <summary>Draws the kind of a random loot; <see cref="ItemType.NONE"/> when nothing has a chance.</summary>
    public KeyValuePair<ItemType, ItemRarity> GetLootTypeFromChances(List<RandomLootChanceData> randomLootChances)
    {
        var total = randomLootChances.Sum(entry => entry.Chance);
        // Covers an empty list too, so the fallback to the last entry below has an element to
        // take.
        if (total <= 0)
            return new(ItemType.NONE, ItemRarity.COMMON);

        var roll = Rng.Range(0f, total);
        float sum = 0;
        // The predicate itself advances the sum, which works because Find goes in order and stops
        // at the first match. For chances 2, 3 and 5, a roll of 4 passes the sum 2 and stops at 5,
        // the second entry. The strict comparison skips an entry without a chance even at roll 0;
        // the last entry catches a roll that no sum exceeds.
        var pick = randomLootChances.Find(entry => (sum += entry.Chance) > roll) ?? randomLootChances[^1];
        return new(pick.ItemType, pick.Rarity);
    }

    /// <summary>Draws different items, adding each to <paramref name="notLootable"/>; fewer when they run out.</summary>
    private List<ItemDataBaseValues> DrawContractItems(
        LootType lootType, List<RandomLootChanceData> chances, int amount, List<InventoryItemData> playerInventory,
        List<long> notLootable)
    {
        List<ItemDataBaseValues> items = [];
        for (var i = 0; i < amount; i++)
        {
            var isDrawn = lootType == LootType.RAND_ITEM
                ? TryGetRandomContractItem(chances, playerInventory, notLootable, out var drawn)
                : TryGetContractItemOfRarity(lootType, playerInventory, notLootable, out drawn);
            // A failed draw is skipped without a retry, so the result can be shorter than the
            // amount.
            if (isDrawn && drawn.Value is { } item)
            {
                notLootable.Add(item.Id);
                items.Add(item);
            }
        }

        return items;
    }

    private bool TryDrawContractItem(
        Dictionary<ItemRarity, float> weights, List<InventoryItemData> playerInventory, List<long> notLootable,
        out ContractAndItem contractAndItem)
    {
        // Holds ids of items and contracts alike; both are looked up below.
        var owned = playerInventory.Select(item => item.Id).ToHashSet();
        List<ContractItemChance> candidates = [];
        float total = 0;
        foreach (var contract in ItemCatalogue.GetAllContracts())
        {
            // Within a contract, items that share order value and rarity count as one, represented
            // by the lowest id. The filter runs first, so once that id is in notLootable, the next
            // one of the group takes its place.
            var items = ItemCatalogue.GetAllContractItems().GetValueOrDefault(contract.Id, [])
                .Where(item => weights.ContainsKey(item.Rarity) && !notLootable.Contains(item.Id))
                .OrderBy(item => item.Id)
                .DistinctBy(item => (item.OrderValue, item.Rarity));
            foreach (var item in items)
            {
                // The total before the addition is the item's lower end, so this must come before
                // the weight is added.
                candidates.Add(new(contract, item, total));
                // With a weight of 10 and factors of, say, 2 for a missing item and 3 for an owned
                // contract, a missing item of an owned contract takes 60.
                total += weights[item.Rarity]
                    * (owned.Contains(item.Id) ? 1 : CoreBalancing.NotOwnedItemMultiplicator)
                    * (owned.Contains(contract.Id) ? CoreBalancing.OwnedContractMultiplicator : 1);
            }
        }

        return TryGetRandomItem(candidates, total, out contractAndItem);
    }
}
