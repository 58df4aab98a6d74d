namespace Quillmoor.Game.Screens.Items.Chests;

public sealed class LootChancesPopupParams : PopupParams
{
    /// <summary>Each item's chance as a fraction of 1.</summary>
    public OrderedDictionary<ItemDataBaseValues, float> Chances { get; set; } = [];
}
