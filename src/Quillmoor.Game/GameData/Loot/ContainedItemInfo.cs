namespace Quillmoor.Game.GameData.Loot;

/// <summary>One line of a chest's contents, as it is listed to the player and then rolled.</summary>
public sealed class ContainedItemInfo(LootType lootType, bool isActive, int amount, ItemDataBaseValues? itemData)
{
    public LootType lootType = lootType;

    /// <summary>False for a slot that the chest does not fill.</summary>
    public bool isActive = isActive;
    public int amount = amount;

    /// <summary>The item of an <see cref="LootType.ITEM"/> line.</summary>
    public ItemDataBaseValues? itemData = itemData;

    public ContainedItemInfo()
        : this(LootType.ITEM, false, 0, null)
    {
    }
}
