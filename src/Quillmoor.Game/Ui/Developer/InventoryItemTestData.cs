namespace Quillmoor.Game.Ui.Developer;

/// <summary>Holds a copy of one owned item, for looking at in a debugger.</summary>
public sealed class InventoryItemTestData
{
    public InventoryItemData? InventoryItem { get; set; }
}
