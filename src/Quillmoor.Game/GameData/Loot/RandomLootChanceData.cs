namespace Quillmoor.Game.GameData.Loot;

/// <summary>The relative weight of one kind and rarity of item in a random roll.</summary>
public sealed class RandomLootChanceData
{
    public ItemType ItemType { get; set; }

    public ItemRarity Rarity { get; set; }

    public float Chance { get; set; }
}
