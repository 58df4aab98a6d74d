namespace Quillmoor.Game.Ui.Developer;

/// <summary>Holds a contract's id as typed in and the owned item that it stands for, for looking at in a debugger.</summary>
public sealed class ItemDebugData
{
    public string NewContract { get; set; } = "";

    public InventoryItemData? Item { get; set; }
}
