namespace Quillmoor.Game.GameData.Inventory;

/// <summary>An item that the player owns.</summary>
public sealed partial class InventoryItemData
{
    public long Id { get; set; }

    /// <summary>For a mocktail, the owned amount.</summary>
    public int Level { get; set; }
}
