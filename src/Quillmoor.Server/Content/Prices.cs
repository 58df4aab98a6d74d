namespace Quillmoor.Server.Content;

/// <summary>Reads the "price" column that several tables share.</summary>
internal static class Prices
{
    /// <summary>The row's price in the given currency; none when the cell is empty.</summary>
    public static List<PriceData> Of(ContentRow row, CurrencyType currency)
    {
        if (!row.Has("price"))
        {
            return [];
        }

        var (quantity, exponent) = row.ParseAmount(row["price"]);
        return [new PriceData { CurrencyItemId = (long)currency, Quantity = quantity, QuantityExponent = exponent }];
    }
}
