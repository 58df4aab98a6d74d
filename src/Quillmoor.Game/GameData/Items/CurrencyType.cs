namespace Quillmoor.Game.GameData.Items;

/// <summary>The currencies; each value is the id by which prices name it.</summary>
public enum CurrencyType
{
    PREMIUM = 3,
    GOLD = 4,
    PRESTIGE = 5,
    none = 6,
    REAL = 7,
    SCRAP = 2155,
}
