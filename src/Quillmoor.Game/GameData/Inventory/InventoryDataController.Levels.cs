/*
 * Adds, levels up and removes owned items, with shortcuts for avatars, contracts and traps. The
 * caller's ItemType picks the table and is not compared with the catalogue's own type. AddItem
 * stores the new item and passes its level on to its skill abilities before it raises events, so
 * listeners find the inventory already changed. LevelUpItem changes the item that is already in
 * the table.
 */
namespace Quillmoor.Game.GameData.Inventory;

public sealed partial class InventoryDataController
{
    /// <summary>Adds an item that is not owned yet. With <paramref name="allowDuplicate"/>, an owned one is replaced.</summary>
    public void AddItem(long itemId, ItemType itemType, int itemLevel, bool allowDuplicate = false)
    {
        if (!allowDuplicate && ContainsItem(itemId, itemType))
        {
            DebugMessage.LogErrorFormat(
                "{0}: Already contains {1} with id: {2}", nameof(InventoryDataController), itemType, itemId);
            return;
        }

        TrackFirstItem(itemId, itemType);
        // When the catalogue gives no item, the call ends with nothing stored and no event raised.
        if (ItemCatalogue.GenerateInventoryItem(itemId, itemLevel) is not { } item)
            return;

        // The indexer replaces an owned item where Add would throw, which allowDuplicate relies
        // on.
        GetTypedInventory(itemType)[itemId] = item;
        LevelSkillAbilities(item);
        OnItemLevelChanged?.Invoke(item, itemLevel, true);

        if (itemType == ItemType.PURCHASED)
            OnPurchasedItemAdded?.Invoke();
        else if (itemType == ItemType.COMPANION)
            OnCompanionAdded?.Invoke(item, GetAllCompanions().Count);
    }

    /// <summary>Raises the level up to the catalogue's limit. Paying is the caller's business.</summary>
    public void LevelUpItem(long itemId, ItemType itemType, int levelAmount)
    {
        if (!TryGetItem(itemId, itemType, out var item))
        {
            DebugMessage.LogErrorFormat("{0}: Cannot find {1} with id: {2}", nameof(InventoryDataController), itemType, itemId);
            return;
        }

        var oldLevel = item.Level;
        var maxLevel = item.Attributes.MaxLevel;
        // A MaxLevel of 0 or less means no limit. At level 8 with a limit of 10, asking for 5
        // gives 10, yet OnItemLevelChanged still reports 5.
        item.Level = maxLevel > 0 ? Math.Min(oldLevel + levelAmount, maxLevel) : oldLevel + levelAmount;

        if (itemType == ItemType.CONTRACT)
        {
            Tracker.TrackContractLevel(itemId, item.Level);
            AnnounceUnlockedAbilities(item, oldLevel);
        }

        LevelSkillAbilities(item);
        OnItemLevelChanged?.Invoke(item, levelAmount, false);
    }

    public void RemoveItem(long itemId, ItemType itemType)
    {
        // An id that is not owned raises nothing. The count is taken after the removal, so it
        // leaves this companion out.
        if (GetTypedInventory(itemType).Remove(itemId, out var item) && itemType == ItemType.COMPANION)
            OnCompanionRemoved?.Invoke(item, GetAllCompanions().Count);
    }

    /// <summary>Sets the avatar's level, adding the avatar first when it is not owned.</summary>
    public void AddNewAvatar(long avatarId, int level)
    {
        if (TryGetAvatar(avatarId, out var avatar))
        {
            // The level is set outright, neither added nor capped, and the event reports a change
            // of 0.
            avatar.Level = level;
            OnItemLevelChanged?.Invoke(avatar, 0, false);
        }
        else
        {
            AddItem(avatarId, ItemType.AVATAR, level);
        }
    }

    public void RemoveAvatar(long avatarId) => RemoveItem(avatarId, ItemType.AVATAR);

    public void LevelUpContract(long contractId) => LevelUpItem(contractId, ItemType.CONTRACT, AmountToggleValue);

    public void AddNewTrap(long trapId, int level) => AddItem(trapId, ItemType.TRAP, level);

    public void LevelUpTrap(long trapId, int levelAmount) => LevelUpItem(trapId, ItemType.TRAP, levelAmount);

    /// <summary>
    /// Writes the item's level into the abilities of its first skill, reached through the catalogue
    /// record, so it must run after the level is set. An item without skills is passed over.
    /// </summary>
    private static void LevelSkillAbilities(InventoryItemData item)
    {
        foreach (var ability in item.Attributes.Skills.FirstOrDefault()?.GetSkillAbilities() ?? [])
            ability.AbilityLevel = item.Level;
    }

    private static void TrackFirstItem(long itemId, ItemType itemType)
    {
        var milestone = itemType switch
        {
            ItemType.CONTRACT => Constants.TRACKING_FIRST_CONTRACT,
            ItemType.TRAP => Constants.TRACKING_FIRST_TRAP,
            ItemType.COMPANION => Constants.TRACKING_FIRST_COMPANION,
            _ => null,
        };
        if (milestone != null)
            Tracker.SaveSpecificTracking(milestone, $"Id: {itemId}");
    }

    private void AnnounceUnlockedAbilities(InventoryItemData contract, int oldLevel)
    {
        foreach (var ability in contract.Attributes.Abilities)
        {
            // The old level is excluded and the new one included: going from 8 to 10 announces
            // abilities at 9 and 10, but not at 8.
            if (oldLevel < ability.Level && ability.Level <= contract.Level)
                OnAbilityUnlocked?.Invoke(contract.Attributes, ability);
        }
    }
}
