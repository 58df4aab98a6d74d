namespace Quillmoor.Game.GameData.Catalogue;

/// <summary>The read-only catalogue of items. Lists that it hands out are its own unless they are typed as new lists.</summary>
public sealed partial class InventoryService : IService
{
    private const string PlaceholderImage = "xxx.png";

    private readonly Dictionary<long, ItemDataBaseValues> itemDataCache = [];
    private List<ItemDataBaseValues> sortedTrapsCache = [];
    private List<ItemDataBaseValues> sortedMocktailsCache = [];
    private List<ItemDataBaseValues> sortedCompanionsCache = [];
    private List<ItemDataBaseValues> sortedItemChestsCache = [];
    private List<ItemDataBaseValues> sortedCurrenciesCache = [];
    private List<ItemDataBaseValues> avatarCache = [];
    private List<ItemDataBaseValues> purchaseItemCache = [];
    private bool isEditor;

    /// <summary>Indexes the items and completes their abilities, for which the balancing values must be loaded already.</summary>
    /// <param name="items">The records of the database, which the catalogue takes over.</param>
    /// <param name="isEditor">Whether gaps among the contract items are logged.</param>
    public void Initialize(IEnumerable<ItemDataBaseValues> items, bool isEditor = false)
    {
        this.isEditor = isEditor;
        itemDataCache.Clear();
        var byType = items.Where(TryAdd).ToLookup(item => item.Type);

        sortedTrapsCache = Sorted(byType[ItemType.TRAP].Where(IsListedTrap));
        sortedMocktailsCache = Sorted(byType[ItemType.MOCKTAIL]);
        sortedCompanionsCache = Sorted(byType[ItemType.COMPANION]);
        sortedItemChestsCache = Sorted(byType[ItemType.ITEM_CHEST]);
        sortedCurrenciesCache = [.. byType[ItemType.CURRENCY]];
        avatarCache = [.. byType[ItemType.AVATAR]];
        purchaseItemCache = [.. byType[ItemType.PURCHASED]];
        IndexContracts(byType[ItemType.CONTRACT], byType[ItemType.CONTRACT_ITEM]);

        GenerateMissingContractAbilities();
        SetAvatarPrices();
    }

    public ItemDataBaseValues? GetItemData(long itemId)
    {
        if (!itemDataCache.TryGetValue(itemId, out var item))
            DebugMessage.LogErrorFormat("{0}: Cannot find item with id {1}!", nameof(InventoryService), itemId);

        return item;
    }

    /// <summary>Makes an owned-item record without adding it to the inventory.</summary>
    public InventoryItemData? GenerateInventoryItem(long itemId, int level) =>
        GetItemData(itemId) == null ? null : new() { Id = itemId, Level = level };

    public List<ItemDataBaseValues> GetAllTrapsSorted() => sortedTrapsCache;

    public List<ItemDataBaseValues> GetAllMocktailsSorted() => sortedMocktailsCache;

    public List<ItemDataBaseValues> GetAllCompanionsSorted() => sortedCompanionsCache;

    /// <summary>A new list of the companions that can be adopted, which leaves out the league rewards.</summary>
    public List<ItemDataBaseValues> GetAllFreeCompanionsSorted() =>
        sortedCompanionsCache.FindAll(companion => companion.ContractType != ContractType.INFERNAL);

    public List<ItemDataBaseValues> GetAllItemChests() => sortedItemChestsCache;

    public List<ItemDataBaseValues> GetAllPurchaseItems() => purchaseItemCache;

    private static List<ItemDataBaseValues> Sorted(IEnumerable<ItemDataBaseValues> items) =>
        [.. items.OrderBy(item => item.OrderValue)];

    private static bool IsListedTrap(ItemDataBaseValues trap)
    {
        if (trap.OrderValue == 0)
            DebugMessage.LogErrorFormat("{0}: Found trap '{1}' with order value 0!", nameof(InventoryService), trap.Name);

        return trap.OrderValue != 0;
    }

    private bool TryAdd(ItemDataBaseValues item)
    {
        if (itemDataCache.ContainsKey(item.Id))
        {
            DebugMessage.LogErrorFormat(
                "{0}: Item database already contains item with id {1}!", nameof(InventoryService), item.Id);
            return false;
        }

        var isDraft = item.Type == ItemType.CONTRACT && (item.OrderValue == 0 || item.Image == PlaceholderImage);
        return !isDraft && itemDataCache.TryAdd(item.Id, item);
    }
}
