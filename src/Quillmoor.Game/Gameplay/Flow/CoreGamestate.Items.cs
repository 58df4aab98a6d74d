/*
 * Responds to inventory changes by clearing or recalculating just what depends on the item's type.
 * Companions touch all damage values, avatars the tap damage, traps only their own cache.
 * Contracts are merely marked, so their new values are not in the damage when these handlers
 * return.
 */
namespace Quillmoor.Game.Gameplay.Flow;

// What a change of the inventory makes stale. Dirty contracts are refreshed, and the damage with them, by the item updater.
public sealed partial class CoreGamestate
{
    private static void OnItemLevelChanged(InventoryItemData changedItem, int levelDelta, bool isNew)
    {
        var record = changedItem.Attributes;
        switch (record.Type)
        {
            case ItemType.CONTRACT:
                MarkContractsDirty();
                break;
            case ItemType.COMPANION:
                // The cache goes first; otherwise the damage would be worked out from the
                // companion's old values.
                record.ClearCache();
                DamageRules.UpdateAllCachedDamageValues();
                break;
            case ItemType.TRAP:
                record.ClearCache();
                break;
            case ItemType.AVATAR:
                record.ClearCache();
                DamageRules.UpdateCachedTapDamage(notifyListeners: true);
                break;
        }
    }

    private static void OnRemoveCompanion(InventoryItemData companion, int amount) => DamageRules.UpdateAllCachedDamageValues();

    private static void OnNewContractItem(InventoryItemData contractItem, int amount) => MarkContractsDirty();

    private static void OnNewPurchasedItem() => DamageRules.UpdateAllCachedDamageValues();

    private static void MarkContractsDirty()
    {
        // One changed or new contract marks all the contracts that the player holds, not itself
        // alone.
        foreach (var contract in PlayerInventory.GetAllContracts().Values)
            contract.Attributes.SetItemDirty();
    }
}
