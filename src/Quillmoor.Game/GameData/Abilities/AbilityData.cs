namespace Quillmoor.Game.GameData.Abilities;

/// <summary>A stat modifier: a factor and an absolute value, optionally bound to a kind of item or to a single one.</summary>
public sealed partial class AbilityData
{
    public long Id { get; set; }

    public string Name { get; set; } = "";

    public string Image { get; set; } = "";

    public string GrayImage { get; set; } = "";

    /// <summary>The contract level that unlocks the ability.</summary>
    public int Level { get; set; }

    public StatType StatType { get; set; }

    public float BaseAbsolute { get; set; }

    /// <summary>Added to <see cref="BaseAbsolute"/> for each level above 1.</summary>
    public float IncreaseAbsolute { get; set; }

    /// <summary>A factor: 1 changes nothing, 1.1 adds ten percent.</summary>
    public float BasePercentage { get; set; } = 1f;

    /// <summary>Added to <see cref="BasePercentage"/> for each level above 1.</summary>
    public float IncreasePercentage { get; set; }

    public long BuffedItemId { get; set; }

    public ItemType BuffedItemType { get; set; }

    public ContractType BuffedContractType { get; set; }
}
