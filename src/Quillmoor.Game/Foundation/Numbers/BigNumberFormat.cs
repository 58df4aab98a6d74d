using System.Globalization;

namespace Quillmoor.Game.Foundation.Numbers;

/// <summary>The notation in which players read big numbers: "999", "1.50 K", "2.00e18".</summary>
public static class BigNumberFormat
{
    private static readonly Dictionary<int, string> bigNumberAddons = new()
    {
        [3] = "K",
        [6] = "M",
        [9] = "B",
        [12] = "T",
        [15] = "Q",
    };

    private static readonly string[] truncationFormatting = ["0", "0.0", "0.00", "0.000"];

    /// <summary>Digits beyond the decimals asked for are cut off, never rounded up.</summary>
    /// <param name="number">The number to write.</param>
    /// <param name="decimalPlaces">The decimals (0 to 3) of a number from 1 to 999.</param>
    /// <param name="truncation">The decimals (0 to 3) of any other number.</param>
    public static string Format(BigNumber number, int decimalPlaces, int truncation)
    {
        if (number.IsZero)
            return "0";

        var top = number.BiggestExponent;
        var places = Math.Clamp(top == 0 ? decimalPlaces : truncation, 0, 3);

        // In decimal, because a float holds 1.05 as a little less, which would be cut to 1.04.
        var value = number.GetValueAtExponent(top == -3 ? top : top - 3) / 1000m;
        var text = Math.Round(value, places, MidpointRounding.ToZero)
            .ToString(truncationFormatting[places], CultureInfo.InvariantCulture);

        if (top is 0 or -3)
            return text;
        return bigNumberAddons.TryGetValue(top, out var suffix)
            ? $"{text} {suffix}"
            : string.Create(CultureInfo.InvariantCulture, $"{text}e{top}");
    }
}
