/*
 * Answers what a screen needs to know about loot before or after it is rolled: its best rarity,
 * whether it yields contract items, and which glow goes behind it. The overload for a rarity only
 * chooses a colour and hands over to the one for a glow type.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Gameplay.Rewards;

public sealed partial class RewardService
{
    /// <summary>
    /// The default keeps Max from throwing when no entry is a contract item.
    /// </summary>
    public ItemRarity GetHighestRarityFromChances(List<RandomLootChanceData> randomLootChances) => randomLootChances
        .Where(entry => entry.ItemType == ItemType.CONTRACT_ITEM)
        .Select(entry => entry.Rarity)
        .DefaultIfEmpty(ItemRarity.COMMON)
        .Max();

    public bool IsContractItemLoot(LootData lootData)
    {
        // Relies on the order of the enum: the values up to RAND_ITEM stand for contract items. A
        // fixed ITEM can be of any type, so it has to be looked up.
        if (lootData.LootType != LootType.ITEM)
            return lootData.LootType <= LootType.RAND_ITEM;

        var item = ItemCatalogue.GetItemData(lootData.LootItemId)
            ?? throw new InternalException("Could not find any LootItemId in LootData with LootType ITEM.");
        return item.Type == ItemType.CONTRACT_ITEM;
    }

    public bool TryGetGlow(RewardGlowType glowType, [NotNullWhen(true)] out Template? template) =>
        Pictures.TryGetRadialGlow(glowType, out template);

    public bool TryGetGlow(ItemRarity itemRarity, [NotNullWhen(true)] out Template? template)
    {
        // Common items, and any rarity not named here, get silver.
        var glowType = itemRarity switch
        {
            ItemRarity.UNCOMMON => RewardGlowType.GREEN,
            ItemRarity.RARE => RewardGlowType.BLUE,
            ItemRarity.EPIC => RewardGlowType.VIOLET,
            ItemRarity.LEGENDARY => RewardGlowType.GOLD,
            _ => RewardGlowType.SILVER,
        };
        return TryGetGlow(glowType, out template);
    }
}
