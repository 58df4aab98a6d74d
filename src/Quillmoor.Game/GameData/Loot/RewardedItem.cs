namespace Quillmoor.Game.GameData.Loot;

/// <summary>One rolled or given reward on its way to the player. Ids that do not apply are -1.</summary>
public sealed class RewardedItem(
    long id, BigNumber amount, long lootedItemId = -1, ItemDataBaseValues? lootedItemAttributes = null, long previousId = -1)
{
    public long Id = id;

    public BigNumber Amount = amount;

    /// <summary>The contract item that the player already has in the same slot.</summary>
    public long previousItemId = previousId;

    /// <summary>The item that the reward belongs to: for a contract item, its contract.</summary>
    public long lootedItemId = lootedItemId;

    public ItemDataBaseValues? lootedItemAttributes = lootedItemAttributes;

    public RewardedItem()
        : this(-1, BigNumber.Zero)
    {
    }
}
