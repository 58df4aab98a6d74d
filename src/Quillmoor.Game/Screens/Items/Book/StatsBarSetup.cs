namespace Quillmoor.Game.Screens.Items.Book;

public enum InventoryBookBaseType
{
    Normal = 0,
    Ghosts = 1,
}

/// <summary>What the book shows around a page.</summary>
public sealed record StatsBarSetup(
    bool PassiveDamage, bool TapDamage, CurrencyType CurrencyType, InventoryBookBaseType BookBase = InventoryBookBaseType.Normal);
