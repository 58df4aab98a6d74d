namespace Quillmoor.Game.GameData.Items;

/// <summary>A base price of <c>Quantity × 10^QuantityExponent</c> in one currency.</summary>
public sealed class PriceData
{
    /// <summary>The value of a <see cref="CurrencyType"/>.</summary>
    public long CurrencyItemId { get; set; }

    public int Quantity { get; set; }

    public int QuantityExponent { get; set; }
}
