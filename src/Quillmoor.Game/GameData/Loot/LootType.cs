namespace Quillmoor.Game.GameData.Loot;

/// <summary>What a loot entry yields. The five rarities stand for a contract item of that rarity.</summary>
public enum LootType
{
    COMMON = 0,
    UNCOMMON = 1,
    RARE = 2,
    EPIC = 3,
    LEGENDARY = 4,
    RAND_ITEM = 5,
    RAND_MOCKTAIL = 6,
    ITEM = 7,
    GOLD = 8,
    PREMIUM = 9,
}
