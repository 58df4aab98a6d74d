namespace Quillmoor.Game.GameData.Loot;

/// <summary>One possible content of a chest.</summary>
public sealed class LootData
{
    public long LootItemId { get; set; }

    public LootType LootType { get; set; }

    public int Quantity { get; set; }

    public DateTime ValidFrom { get; set; }

    /// <summary>Left unset, the entry applies at any time.</summary>
    public DateTime ValidUntil { get; set; }

    public List<RandomLootChanceData> RandomLootChances { get; set; } = [];
}
