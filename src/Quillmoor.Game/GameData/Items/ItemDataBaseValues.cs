namespace Quillmoor.Game.GameData.Items;

/// <summary>The catalogue record of anything that a player can own or receive, with its cost and damage formulas.</summary>
public sealed partial class ItemDataBaseValues
{
    public long Id { get; set; }

    public string Name { get; set; } = "";

    public ItemType Type { get; set; }

    public ContractType ContractType { get; set; }

    /// <summary>For a currency item, this tells which currency it is.</summary>
    public ItemRarity Rarity { get; set; }

    public float PercentageLvlIncrease { get; set; }

    public string Image { get; set; } = "";

    public string SmallImage { get; set; } = "";

    public string GrayImage { get; set; } = "";

    public string SmallImageGray { get; set; } = "";

    public string BackgroundImage { get; set; } = "";

    public string IconImage { get; set; } = "";

    /// <summary>The highest level, or 0 for no limit.</summary>
    public int MaxLevel { get; set; }

    /// <summary>The sort key. It also decides a contract's group, and is a contract item's slot (1 or 2).</summary>
    public int OrderValue { get; set; }

    /// <summary>A contract's base damage per second is <c>Value × 10^ValueExponent</c>.</summary>
    public int Value { get; set; }

    public int ValueExponent { get; set; }

    public List<PriceData> Prices { get; set; } = [];

    /// <summary>The contract that a contract item belongs to.</summary>
    public long CanBeUsedByItemId { get; set; }

    public List<AbilityData> Abilities { get; set; } = [];

    /// <summary>The first entry is the skill that the item casts.</summary>
    public List<SkillData> Skills { get; set; } = [];

    public List<LootData> LootItems { get; set; } = [];
}
