/*
 * Translates between currency types and the ids of their catalogue records. A currency record
 * carries its type in its rarity, so both directions go through CurrencyOf. Failed lookups are
 * logged and reported as false or null.
 */
namespace Quillmoor.Game.GameData.Catalogue;

public sealed partial class InventoryService
{
    public List<ItemDataBaseValues> GetAllCurrencies() => sortedCurrenciesCache;

    public bool TryGetCurrencyIdFromType(CurrencyType currencyType, out long itemId)
    {
        var item = GenerateCurrencyItem(currencyType);
        itemId = item?.Id ?? -1;
        return item != null;
    }

    /// <summary>The catalogue record of a currency.</summary>
    public ItemDataBaseValues? GenerateCurrencyItem(CurrencyType currencyType)
    {
        // The first record with a matching rarity wins, in the order of the database. The result
        // is that record itself, not a new one.
        foreach (var item in sortedCurrenciesCache)
        {
            if (CurrencyOf(item) == currencyType)
                return item;
        }

        DebugMessage.LogErrorFormat("Could not find currency item with CurrencyType {0}", currencyType);
        return null;
    }

    public bool TryGetCurrencyTypeFromId(long itemId, out CurrencyType currencyType)
    {
        // Stays none on both failures, an id that is no currency and a rarity without a currency,
        // and the return value is read from that.
        currencyType = CurrencyType.none;
        if (itemDataCache.GetValueOrDefault(itemId) is not { Type: ItemType.CURRENCY } item)
            DebugMessage.LogErrorFormat("Could not find any currency item with Id {0}", itemId);
        else if (CurrencyOf(item) is { } currency)
            currencyType = currency;
        else
            DebugMessage.LogErrorFormat("Currency item with Id {0} does not have correct Rarity in backend", itemId);

        return currencyType != CurrencyType.none;
    }

    /// <summary>
    /// A rarity outside these four gives null, which matches no requested type, so a new currency
    /// needs its own case here.
    /// </summary>
    private static CurrencyType? CurrencyOf(ItemDataBaseValues currencyItem) => currencyItem.Rarity switch
    {
        ItemRarity.COMMON => CurrencyType.GOLD,
        ItemRarity.UNCOMMON => CurrencyType.PRESTIGE,
        ItemRarity.RARE => CurrencyType.PREMIUM,
        ItemRarity.EPIC => CurrencyType.SCRAP,
        _ => null,
    };
}
