using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Foundation.Numbers;

public sealed partial class BigNumber : IComparable<BigNumber>
{
    public static bool operator ==(BigNumber? number1, BigNumber? number2) =>
        number1 is null ? number2 is null : number1.CompareTo(number2) == 0;

    public static bool operator !=(BigNumber? number1, BigNumber? number2) => !(number1 == number2);

    public static bool operator >(BigNumber number1, BigNumber number2) => number1.CompareTo(number2) > 0;

    public static bool operator <(BigNumber number1, BigNumber number2) => number1.CompareTo(number2) < 0;

    public static bool operator >=(BigNumber number1, BigNumber number2) => number1.CompareTo(number2) >= 0;

    public static bool operator <=(BigNumber number1, BigNumber number2) => number1.CompareTo(number2) <= 0;

    /// <summary>The smaller operand itself, not a copy; the first on a tie.</summary>
    public static BigNumber Min(BigNumber num1, BigNumber num2) => num1 <= num2 ? num1 : num2;

    /// <summary>The larger operand itself, not a copy; the first on a tie.</summary>
    public static BigNumber Max(BigNumber num1, BigNumber num2) => num1 >= num2 ? num1 : num2;

    public int CompareTo(BigNumber? other) => other is null ? 1 : DigitGroups.Compare(Content, other.Content);

    public override bool Equals(object? obj) => this == obj as BigNumber;

    /// <summary>
    /// The identity hash, because the value can change: as a map key, a number is found only as the same object.
    /// </summary>
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
