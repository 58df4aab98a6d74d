namespace Quillmoor.Game.GameData.Loot;

/// <summary>One granted item before it enters the inventory.</summary>
public sealed class PendingItem(long id, ItemType itemType, BigNumber amount)
{
    public long Id = id;
    public ItemType itemType = itemType;
    public BigNumber amount = amount;
}
