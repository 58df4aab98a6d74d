using System.Text.Json.Serialization;

namespace Quillmoor.Game.Foundation.Numbers;

/// <summary>
/// A non-negative decimal number of any size: gold, treats, health, damage and prices. Operators return new numbers, whereas
/// <see cref="BigNumberExtension"/> changes one in place. Only <see cref="FloatToBigNumber"/> and the powers share state
/// between numbers; everything else may be used on any thread.
/// </summary>
[JsonConverter(typeof(BigNumberJsonConverter))]
public sealed partial class BigNumber
{
    public BigNumber()
    {
    }

    /// <summary><paramref name="factor"/> × 10^<paramref name="exponent"/>.</summary>
    public BigNumber(int exponent, int factor) => Content = DigitGroups.Of(exponent, factor);

    public BigNumber(BigNumber copyFrom) => Content = copyFrom.Content;

    public BigNumber(DigitGroups content) => Content = content;

    /// <summary>The sum of the groups, which may come in any order and need not be below 1000.</summary>
    public BigNumber(IEnumerable<KeyValuePair<int, int>> content)
    {
        foreach (var (exponent, group) in content)
            this.AddValue(exponent, group);
    }

    public static BigNumber Zero => new();

    public static BigNumber One => new(0, 1);

    public DigitGroups Content { get; internal set; }

    /// <summary>The exponent of the top group; <see cref="DigitGroups.EmptyExponent"/> for zero.</summary>
    public int BiggestExponent => Content.BiggestExponent;

    public bool IsZero => Content.IsEmpty;

    public bool IsOne => Content.GroupAt(0) == 1 && Content.Count == 1;

    public static BigNumber operator +(BigNumber number1, BigNumber? number2) =>
        new(DigitGroups.Add(number1.Content, number2?.Content ?? default));

    /// <summary>The difference, stopping at zero.</summary>
    public static BigNumber operator -(BigNumber number1, BigNumber number2) =>
        new(DigitGroups.Subtract(number1.Content, number2.Content));

    public static BigNumber operator *(BigNumber number1, BigNumber number2) =>
        new(DigitGroups.Multiply(number1.Content, number2.Content));

    /// <summary>Stores a group under an exponent that holds none yet.</summary>
    public void AddEntry(int exponent, int value)
    {
        if (Content.ContainsKey(exponent))
            throw new ArgumentException($"There is a group at exponent {exponent} already.", nameof(exponent));
        this.AddValue(exponent, value);
    }

    public void RemoveEntry(int exponent) => this.SubtractValue(exponent, Content.GroupAt(exponent));

    public void Clear() => Content = default;

    /// <summary>The group at the exponent and the one above it, read as one integer below 1,000,000.</summary>
    public int GetValueAtExponent(int exponent) => Content.GroupAt(exponent) + (1000 * Content.GroupAt(exponent + 3));
}
