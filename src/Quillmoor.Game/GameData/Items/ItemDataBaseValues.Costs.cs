/*
 * Works out what an item's levels cost and how many of them a sum of gold buys. Everything rests
 * on CumulativePrice, the total from level 0 up to a level, which multiplies the base cost by a
 * growth factor for the item's type. A span costs the difference of two totals, and
 * GetAffordableLevel searches the same totals. They are cached on the record, and ClearCache does
 * not drop them.
 */
namespace Quillmoor.Game.GameData.Items;

public sealed partial class ItemDataBaseValues
{
    /// <summary>
    /// Search steps, which must run from large to small and end in 1 so that any count can be
    /// reached: 37 affordable levels are found as 20 + 10 + 5 + 2.
    /// </summary>
    private static readonly int[] closeUp = [4000, 2000, 1000, 500, 200, 100, 50, 20, 10, 5, 2, 1];

    private readonly Dictionary<int, BigNumber> cachedItemPrices = [];
    private BigNumber? cachedBaseGoldCost;

    private CurrencyType PriceCurrency => Type switch
    {
        ItemType.CONTRACT or ItemType.TRAP or ItemType.AVATAR => CurrencyType.GOLD,
        ItemType.COMPANION => CurrencyType.PRESTIGE,
        ItemType.MOCKTAIL => CurrencyType.PREMIUM,
        _ => CurrencyType.none,
    };

    private int LevelCap => Type switch
    {
        ItemType.CONTRACT => (int)Tuning.GetNumberValue(Constants.MAX_CONTRACTS_LEVEL),
        ItemType.AVATAR => (int)Tuning.GetNumberValue(Constants.MAX_AVATAR_LEVEL),
        _ => MaxLevel,
    };

    private float CompanionCostFactor => Rarity switch
    {
        ItemRarity.LEGENDARY => CoreBalancing.CompanionLateLevelCostFactor,
        ItemRarity.EPIC => CoreBalancing.CompanionMidLevelCostFactor,
        ItemRarity.RARE => CoreBalancing.CompanionEarlyLevelCostFactor,
        _ => 1.12f,
    };

    /// <summary>The base price, in the currency that this kind of item is paid in.</summary>
    public BigNumber GetBaseCost()
    {
        // A missing price is not cached, so the next call searches and logs again, and the cost is
        // zero.
        cachedBaseGoldCost ??= FindPrice() is { } price ? new(price.QuantityExponent, price.Quantity) : null;
        return cachedBaseGoldCost is null ? BigNumber.Zero : new(cachedBaseGoldCost);
    }

    /// <summary>The price of all levels from 0 up to the given one.</summary>
    public BigNumber GetItemLevelCost(int itemLevel) => new(CumulativePrice(itemLevel));

    /// <summary>
    /// Leaves out fromLevel itself: 10 to 15 is the price of levels 11 to 15.
    /// </summary>
    public BigNumber GetCostInRange(int fromLevel, int toLevel) => CumulativePrice(toLevel) - CumulativePrice(fromLevel);

    /// <summary>
    /// How many levels the gold buys, but at least 1. When it reaches the level cap, the result is the cap itself,
    /// which the caller limits to the levels that are left.
    /// </summary>
    public int GetAffordableLevel(int fromLevel, BigNumber playerGold)
    {
        var cap = LevelCap;
        // Totals count from level 0, so the price of the levels already owned is added to the
        // gold.
        var budget = CumulativePrice(fromLevel) + playerGold;
        var levels = 0;
        foreach (var step in closeUp)
        {
            while (CumulativePrice(fromLevel + levels + step) <= budget && fromLevel + levels < cap)
                levels += step;

            // A step may jump past the cap: from level 90 with a cap of 100, an affordable step of
            // 20 lands on 110 and gives 100.
            if (fromLevel + levels >= cap)
                return cap;
        }

        return Math.Max(1, levels);
    }

    /// <summary>
    /// Hands out the cached number itself. A BigNumber can be changed in place, so public methods
    /// must return a copy or a new result.
    /// </summary>
    private BigNumber CumulativePrice(int level)
    {
        if (level <= 0)
            return BigNumber.Zero;

        if (!cachedItemPrices.TryGetValue(level, out var price))
        {
            price = GetBaseCost() * CostFactor(level);
            price.ToInt();
            cachedItemPrices[level] = price;
        }

        return price;
    }

    private BigNumber CostFactor(int level)
    {
        var levels = new BigNumber(0, level);
        switch (Type)
        {
            case ItemType.CONTRACT:
                // Integer division makes the extra factors jump: level 100 has none, level 101
                // gains 1.15, and level 501 has 1.15 to the power of 5, times 5.
                var bought = level - 1;
                return BigNumber.Pow(CoreBalancing.ContractLevelCostExpBase, bought) * BigNumber.Pow(1.15f, bought / 100)
                    * BigNumber.Pow(5f, bought / 500) * BigNumber.Pow(500f, bought / 1000) * levels;
            case ItemType.COMPANION:
                return BigNumber.Pow(CompanionCostFactor, level);
            case ItemType.TRAP:
                return levels * BigNumber.Pow(CoreBalancing.TrapLevelCostFactor, level);
            case ItemType.AVATAR:
                // The exponent skips one every 25 levels: it is 24 at level 24 and 26 at level 25.
                return levels * BigNumber.Pow(CoreBalancing.TapLevelCostExpBase, level + (level / 25));
            case ItemType.COMPANION_ITEM or ItemType.CONTRACT_ITEM or ItemType.MOCKTAIL or ItemType.CURRENCY:
                return levels;
            default:
                DebugMessage.LogErrorFormat("{0}: No cost formular set up for item type '{1}'", nameof(ItemDataBaseValues), Type);
                return BigNumber.One;
        }
    }

    private PriceData? FindPrice()
    {
        var currency = PriceCurrency;
        var price = Prices.Find(entry => entry.CurrencyItemId == (long)currency);
        if (Prices.Count == 0)
        {
            DebugMessage.LogErrorFormat(
                "{0}: No prices have been set in the database for {1}: {2}!", nameof(ItemDataBaseValues), Type, Name);
        }
        else if (price == null)
        {
            DebugMessage.LogErrorFormat("{0}: No {1}-price has been set in the database for {2}: {3}!",
                nameof(ItemDataBaseValues), currency, Type, Name);
        }

        return price;
    }
}
