namespace Quillmoor.Game.Foundation.Numbers;

/// <summary>Arithmetic and truncation that change a <see cref="BigNumber"/> in place, and its conversions.</summary>
public static class BigNumberExtension
{
    /// <summary>Adds <paramref name="value"/> × 10^<paramref name="exponent"/>; a negative value subtracts.</summary>
    public static void AddValue(this BigNumber number, int exponent, int value)
    {
        if (value < 0)
            number.SubtractValue(exponent, -value);
        else
            number.Content = DigitGroups.Add(number.Content, DigitGroups.Of(exponent, value));
    }

    public static void AddValue(this BigNumber number, BigNumber additiveNumber) =>
        number.Content = DigitGroups.Add(number.Content, additiveNumber.Content);

    /// <summary>Subtracts <paramref name="value"/> × 10^<paramref name="exponent"/>, stopping at zero.</summary>
    public static void SubtractValue(this BigNumber number, int exponent, int value) =>
        number.Content = DigitGroups.Subtract(number.Content, DigitGroups.Of(exponent, value));

    /// <summary>Subtracts, stopping at zero.</summary>
    public static void SubtractValue(this BigNumber number, BigNumber subtractionNumber) =>
        number.Content = DigitGroups.Subtract(number.Content, subtractionNumber.Content);

    /// <summary>The product is exact and so grows longer; follow up with <see cref="Round"/> or <see cref="Cleanup"/>.</summary>
    public static void MultiplyBy(this BigNumber number, BigNumber factor) =>
        number.Content = DigitGroups.Multiply(number.Content, factor.Content);

    public static void ToSquare(this BigNumber number) => number.MultiplyBy(number);

    public static void CopyFrom(this BigNumber number, BigNumber numberToCopyFrom) => number.Content = numberToCopyFrom.Content;

    /// <summary>Truncates to the leading groups: a difference of 9 keeps four, one of 0 only the top group.</summary>
    public static void Round(this BigNumber number, int maxExponentDifference) =>
        number.Content = number.Content.DropBelow(number.BiggestExponent - Math.Max(0, maxExponentDifference));

    /// <summary>Cuts the fraction to whole groups: 3 keeps thousandths, 0 to 2 keep none. The sign is ignored.</summary>
    public static void CutDecimalPlaces(this BigNumber number, int minimalPlaces) =>
        number.Content = number.Content.DropBelow(-Math.Abs(minimalPlaces));

    public static void Cleanup(this BigNumber number, int maxExponentDifference, int minimalPlaces)
    {
        number.Round(maxExponentDifference);
        number.CutDecimalPlaces(minimalPlaces);
    }

    /// <summary>Drops the fraction.</summary>
    public static void ToInt(this BigNumber number) => number.CutDecimalPlaces(0);

    /// <summary>The whole part, or <see cref="int.MaxValue"/> when it does not fit.</summary>
    public static int ConvertToInt(this BigNumber number)
    {
        if (number.BiggestExponent > 9)
            return int.MaxValue;
        return (int)Math.Min(int.MaxValue, (number.GetValueAtExponent(6) * 1_000_000L) + number.GetValueAtExponent(0));
    }

    /// <summary>The ratio (1 is all of it) in steps of 0.01. Below 2% it reads 0; any part of zero reads 1.</summary>
    public static float GetPercentOf(this BigNumber numberPart, BigNumber fullNumber)
    {
        if (fullNumber.IsZero)
            return 1f;

        var top = fullNumber.BiggestExponent;
        if (numberPart.BiggestExponent > top)
            return 1f / fullNumber.GetPercentOf(numberPart);

        var percent = (int)((float)numberPart.GetValueAtExponent(top - 3) / fullNumber.GetValueAtExponent(top - 3) * 100f);
        return percent >= 2 ? percent / 100f : 0f;
    }
}
