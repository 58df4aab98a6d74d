using System.Text.Json.Serialization;

namespace Quillmoor.Game.GameData.Inventory;

/// <summary>An item that the player owns.</summary>
public sealed class InventoryItemData
{
    private ItemDataBaseValues? cachedAttributes;

    public long Id { get; set; }

    /// <summary>For a mocktail, the owned amount.</summary>
    public int Level { get; set; }

    /// <summary>
    /// The catalogue record. The inventory and the catalogue only hand out items that have one; on a record read
    /// straight from JSON, an unknown id gives null.
    /// </summary>
    [JsonIgnore]
    public ItemDataBaseValues Attributes => (cachedAttributes ??= ItemCatalogue.GetItemData(Id))!;

    public bool IsInSlot(long contractId, int slot) =>
        Attributes.CanBeUsedByItemId == contractId && Attributes.OrderValue == slot;
}
