/*
 * Compares, adds, subtracts and multiplies digit groups without rounding. Add and Subtract settle
 * empty operands and results of zero themselves, then share Combine, which carries or borrows
 * group by group. Multiply is long multiplication in base 1000. Both loops fill a scratch buffer
 * and end in Trimmed, which strips zero groups from the ends so that equal values keep equal
 * arrays.
 */
namespace Quillmoor.Game.Foundation.Numbers;

public readonly partial struct DigitGroups
{
    // Numbers in play fit this many groups, so their intermediate results stay on the stack.
    private const int StackGroups = 16;

    public static int Compare(DigitGroups a, DigitGroups b)
    {
        if (a.BiggestExponent != b.BiggestExponent)
            return a.BiggestExponent < b.BiggestExponent ? -1 : 1;

        var left = a.Span;
        var right = b.Span;
        for (var i = 1; i <= left.Length && i <= right.Length; i++)
        {
            if (left[^i] != right[^i])
                return left[^i] - right[^i];
        }
        // With equal leading groups the longer number is larger, as its lowest group is never 0:
        // 1,500 has two groups, 1,000 only one.
        return left.Length - right.Length;
    }

    public static DigitGroups Add(DigitGroups a, DigitGroups b)
    {
        if (a.IsEmpty || b.IsEmpty)
            return a.IsEmpty ? b : a;
        return Combine(a, b, 1);
    }

    /// <summary>The difference, or zero when <paramref name="b"/> is the larger.</summary>
    public static DigitGroups Subtract(DigitGroups a, DigitGroups b)
    {
        if (b.IsEmpty)
            return a;
        // Combine needs a to be larger than b, or the last borrow would be lost.
        return Compare(a, b) <= 0 ? default : Combine(a, b, -1);
    }

    public static DigitGroups Multiply(DigitGroups a, DigitGroups b)
    {
        var left = a.Span;
        var right = b.Span;
        var length = left.Length + right.Length;
        var product = length <= StackGroups ? stackalloc short[StackGroups] : new short[length];
        for (var i = 0; i < left.Length; i++)
        {
            var carry = 0;
            for (var j = 0; j < right.Length; j++)
            {
                // At most 999 + 999 × 999 + 999 = 999,999, so the carry never exceeds 999.
                var sum = product[i + j] + (left[i] * right[j]) + carry;
                carry = sum / Radix;
                product[i + j] = (short)(sum - (carry * Radix));
            }
            product[i + right.Length] = (short)carry;
        }
        return Trimmed(product[..length], a.bottom + b.bottom);
    }

    private static DigitGroups Combine(DigitGroups a, DigitGroups b, int sign)
    {
        var bottom = Math.Min(a.bottom, b.bottom);
        // The extra position takes a last carry: 999 + 1 gives 0, then 1.
        var length = Math.Max(a.End, b.End) - bottom + 1;
        var result = length <= StackGroups ? stackalloc short[StackGroups] : new short[length];
        var carry = 0;
        for (var i = 0; i < length; i++)
        {
            // For 1,000 − 1 the lowest sum is −1, stored as 999 with a borrow that turns the 1
            // above into 0.
            var sum = a.AtPosition(bottom + i) + (sign * b.AtPosition(bottom + i)) + carry;

            // 1, 0 or -1, without a branch that random digits would keep mispredicting.
            carry = (sum >= Radix ? 1 : 0) + (sum >> 31);
            result[i] = (short)(sum - (carry * Radix));
        }
        return Trimmed(result[..length], bottom);
    }
}
