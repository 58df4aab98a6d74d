namespace Quillmoor.Game.Foundation.Numbers;

/// <summary>
/// The digits of a <see cref="BigNumber"/>: an immutable map from decimal exponents (multiples of 3) to groups 1..999,
/// enumerated from the largest exponent down. The default value is zero.
/// </summary>
public readonly partial struct DigitGroups : IReadOnlyDictionary<int, int>
{
    /// <summary>The top exponent of zero, lower than every real one.</summary>
    public const int EmptyExponent = -999999;

    private const int Radix = 1000;

    // Least significant group first. Neither end is ever 0, so equal values have equal arrays.
    private readonly short[]? groups;

    // The position of groups[0]; a position is an exponent divided by 3.
    private readonly int bottom;

    private DigitGroups(short[] groups, int bottom)
    {
        this.groups = groups;
        this.bottom = bottom;
    }

    public bool IsEmpty => groups is null;

    public int BiggestExponent => groups is null ? EmptyExponent : (End - 1) * 3;

    public int Count => Span.Length - Span.Count((short)0);

    public IEnumerable<int> Keys => this.Select(entry => entry.Key);

    public IEnumerable<int> Values => this.Select(entry => entry.Value);

    private ReadOnlySpan<short> Span => groups;

    private int End => bottom + Span.Length;

    public int this[int exponent] =>
        TryGetValue(exponent, out var group) ? group : throw new KeyNotFoundException($"No group at exponent {exponent}.");

    /// <summary><paramref name="value"/> × 10^<paramref name="exponent"/>; zero for a negative value.</summary>
    public static DigitGroups Of(int exponent, int value)
    {
        var shift = ((exponent % 3) + 3) % 3;
        var rest = value * (shift == 0 ? 1L : shift == 1 ? 10L : 100L);
        Span<short> result = stackalloc short[4];
        for (var i = 0; rest > 0; i++, rest /= Radix)
            result[i] = (short)(rest % Radix);
        return Trimmed(result, (exponent - shift) / 3);
    }

    /// <summary>The group at the exponent, 0 where there is none.</summary>
    public int GroupAt(int exponent) => exponent % 3 == 0 ? AtPosition(exponent / 3) : 0;

    public bool ContainsKey(int exponent) => GroupAt(exponent) != 0;

    public bool TryGetValue(int exponent, out int group)
    {
        group = GroupAt(exponent);
        return group != 0;
    }

    /// <summary>These digits without the groups whose exponent is below the limit.</summary>
    public DigitGroups DropBelow(int lowestExponent)
    {
        var firstKept = lowestExponent > 0 ? (lowestExponent + 2) / 3 : lowestExponent / 3;
        if (firstKept <= bottom)
            return this;
        return firstKept >= End ? default : Trimmed(Span[(firstKept - bottom)..], firstKept);
    }

    public IEnumerator<KeyValuePair<int, int>> GetEnumerator()
    {
        for (var position = End - 1; position >= bottom; position--)
        {
            if (AtPosition(position) is var group and not 0)
                yield return new(position * 3, group);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int AtPosition(int position) => (uint)(position - bottom) < (uint)Span.Length ? Span[position - bottom] : 0;

    private static DigitGroups Trimmed(ReadOnlySpan<short> raw, int bottom)
    {
        var end = raw.Length;
        while (end > 0 && raw[end - 1] == 0)
            end--;
        if (end == 0)
            return default;

        var start = 0;
        while (raw[start] == 0)
            start++;
        return new(raw[start..end].ToArray(), bottom + start);
    }
}
