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
