namespace Quillmoor.Game.GameData.Items;

/// <summary>How rare an item is, from the plainest to the best.</summary>
public enum ItemRarity
{
    COMMON = 0,
    UNCOMMON = 1,
    RARE = 2,
    EPIC = 3,
    LEGENDARY = 4,
    SPOOKY = 5,
    NIGHTMARE = 6,
}
