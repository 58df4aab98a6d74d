using System.Globalization;

namespace Quillmoor.Game.Foundation.Numbers;

public sealed partial class BigNumber
{
    public override string ToString() => ToString(2, 2);

    /// <inheritdoc cref="BigNumberFormat.Format"/>
    public string ToString(int decimalPlaces, int truncation) => BigNumberFormat.Format(this, decimalPlaces, truncation);

    /// <summary>Two decimals where there are any ("1.50 M", but "2 M"); a number below 1000 shows them only on request.</summary>
    public string ToNiceString(bool allowNegativeExponent = false)
    {
        var hasDecimals = Content.ContainsKey(BiggestExponent - 3);
        var places = hasDecimals && (BiggestExponent != 0 || allowNegativeExponent) ? 2 : 0;
        return ToString(places, places);
    }

    public string ToShortString() => BiggestExponent switch
    {
        DigitGroups.EmptyExponent => "0",
        < 0 => "< 1",
        0 => Content[0].ToInvariant(),
        var top => string.Format(CultureInfo.InvariantCulture, "{0}e{1}", Content[top], top),
    };

    /// <summary>Every group, for debugging.</summary>
    public string ToFullString() => $"~ {this}: " + string.Concat(
        Content.Select(group => string.Format(CultureInfo.InvariantCulture, "- {0}e{1} ", group.Value, group.Key)));
}
