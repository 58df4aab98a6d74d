using System.Diagnostics.CodeAnalysis;
using static Quillmoor.Game.GameData.Items.ItemType;

namespace Quillmoor.Game.GameData.Inventory;

/// <summary>Everything that the player owns. Its tables are live and keep the order in which the items were added.</summary>
public sealed partial class InventoryDataController : IDataController
{
    private OrderedDictionary<ItemType, OrderedDictionary<long, InventoryItemData>> inventoryDictionary = [];

    /// <summary>Raised with the item, the levels asked for, and whether the item is new.</summary>
    public event Action<InventoryItemData, int, bool>? OnItemLevelChanged;

    public event Action? OnPurchasedItemAdded;

    /// <summary>Raised with the contract and the ability whose level it has reached.</summary>
    public event Action<ItemDataBaseValues, AbilityData>? OnAbilityUnlocked;

    /// <summary>Loads the saved items and balances without raising events. Unknown and repeated items are dropped.</summary>
    public void Initialize(IEnumerable<InventoryItemData>? inventoryContent, BigNumber goldValue, BigNumber prestigeValue)
    {
        AmountToggleValue = 1;
        inventoryDictionary = [];
        foreach (var saved in inventoryContent ?? [])
            Restore(saved);

        GetCurrencyValue(CurrencyType.GOLD).AddValue(goldValue);
        GetCurrencyValue(CurrencyType.PRESTIGE).AddValue(prestigeValue);
        DamageRules.DropCaches();
    }

    public OrderedDictionary<long, InventoryItemData> GetTypedInventory(ItemType type)
    {
        if (!inventoryDictionary.TryGetValue(type, out var table))
            inventoryDictionary[type] = table = [];

        return table;
    }

    public OrderedDictionary<long, InventoryItemData> GetAllContracts() => GetTypedInventory(CONTRACT);

    public OrderedDictionary<long, InventoryItemData> GetAllTraps() => GetTypedInventory(TRAP);

    public OrderedDictionary<long, InventoryItemData> GetAllMocktails() => GetTypedInventory(MOCKTAIL);

    public OrderedDictionary<long, InventoryItemData> GetAllCompanions() => GetTypedInventory(COMPANION);

    public OrderedDictionary<long, InventoryItemData> GetAllPurchasedItems() => GetTypedInventory(PURCHASED);

    public List<InventoryItemData> GetAllItems() => [.. inventoryDictionary.Values.SelectMany(table => table.Values)];

    public List<AbilityData> GetAllAttributes() => [.. GetAllItems().SelectMany(item => item.Attributes.Abilities)];

    public bool TryGetItem(long id, ItemType type, [NotNullWhen(true)] out InventoryItemData? item) =>
        GetTypedInventory(type).TryGetValue(id, out item);

    public bool TryGetAvatar(long id, [NotNullWhen(true)] out InventoryItemData? avatar) => TryGetItem(id, AVATAR, out avatar);

    public bool ContainsItem(long itemId, ItemType type) => GetTypedInventory(type).ContainsKey(itemId);

    /// <summary>The owned level, or 0 for an item that is not owned.</summary>
    public int GetItemLevel(ItemDataBaseValues itemData) => TryGetItem(itemData.Id, itemData.Type, out var item) ? item.Level : 0;

    public int GetTrapLevel(long itemId) => TryGetItem(itemId, TRAP, out var trap) ? trap.Level : 0;

    /// <summary>Takes away the gold, the contracts, the traps and the avatar's levels, without raising events.</summary>
    public void RunPrestigeCleanup()
    {
        currencyValues.Remove(CurrencyType.GOLD);

        // Emptied in place, because the item updater and the views hold on to these tables.
        GetAllContracts().Clear();
        GetAllTraps().Clear();

        if (TryGetAvatar(CurrentPlayer.AvatarId, out var avatar))
            avatar.Level = 1;

        ResetRandomContractList();
    }

    /// <summary>
    /// Gives the player the avatar that they wear, which an earlier version dropped when the server took it back, or wears
    /// the first that they own in place of one that the catalogue no longer has, which the restore dropped. A record that
    /// lacks it is mended so, not set aside. Call after <see cref="Initialize"/>, with the items that it was given.
    /// </summary>
    public void KeepWornAvatar(IEnumerable<InventoryItemData>? saved)
    {
        var worn = CurrentPlayer.AvatarId;
        if (ContainsItem(worn, AVATAR))
            return;

        // The avatar's level is the player's own, which goes over to the one worn in its place.
        var level = (saved ?? []).FirstOrDefault(item => item?.Id == worn)?.Level ?? 0;
        Log.Warning($"The record's inventory lacks the worn avatar {worn}, which is mended.");
        if (ItemCatalogue.GetAllAvatars().Exists(avatar => avatar.Id == worn))
        {
            Restore(new() { Id = worn, Level = Math.Max(1, level) });
            return;
        }

        var owned = GetTypedInventory(AVATAR);
        if (owned.Count == 0 && ItemCatalogue.GetAllAvatars().FirstOrDefault() is { } first)
            Restore(new() { Id = first.Id, Level = 1 });
        if (owned.Count == 0)
            return;

        var (id, avatar) = owned.GetAt(0);
        avatar.Level = Math.Max(avatar.Level, level);
        CurrentPlayer.WearAvatarOnLoad(id);
    }

    private void Restore(InventoryItemData saved)
    {
        if (ItemCatalogue.GetItemData(saved.Id) is not { } record)
            return;

        var id = record.Type == CONTRACT_ITEM ? ItemCatalogue.GetCanonicalContractItem(record).Id : saved.Id;
        var item = id == saved.Id ? saved : new() { Id = id, Level = saved.Level };
        if (GetTypedInventory(record.Type).TryAdd(id, item))
            LevelSkillAbilities(item);
    }
}
