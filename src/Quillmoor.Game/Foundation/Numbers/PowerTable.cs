namespace Quillmoor.Game.Foundation.Numbers;

/// <summary>
/// The powers of one base, each kept once it is known. Every step truncates and builds on whatever is kept already, so the last
/// group of a power depends on the order of the requests; the first answer for an exponent stays the answer.
/// </summary>
internal sealed class PowerTable(DigitGroups factor)
{
    private const int MaxRoot = 319;
    private const int MaxParts = 20;

    private static readonly DigitGroups one = DigitGroups.Of(0, 1);

    private readonly Dictionary<int, DigitGroups> powers = [];

    public long LastUsed { get; set; }

    /// <summary>Negative exponents are not supported and give 1.</summary>
    public DigitGroups Pow(int exponent)
    {
        if (exponent <= 1)
            return exponent == 1 ? factor : one;
        if (powers.TryGetValue(exponent, out var known))
            return known;

        // Splitting the exponent into squares lets neighbouring levels share nearly all of their steps.
        var result = one;
        var remaining = exponent;
        for (var parts = 0; remaining > 0 && parts < MaxParts; parts++)
        {
            var root = Math.Min(MaxRoot, (int)Math.Sqrt(remaining));
            var part = root > 1 ? root * root : Math.Min(remaining, 2);
            var value = part switch
            {
                1 => factor,
                2 => Raise(factor, 2, 2),
                _ => Raise(Raise(factor, root, root), root, part),
            };
            result = DigitGroups.Multiply(result, value);
            remaining -= part;
        }
        return Keep(exponent, result);
    }

    /// <summary>Raises a power of the base to <paramref name="times"/>, which makes it the power of the full exponent.</summary>
    private DigitGroups Raise(DigitGroups power, int times, int fullExponent)
    {
        if (powers.TryGetValue(fullExponent, out var known))
            return known;

        var step = fullExponent / times;
        var result = power;
        for (var reached = 2 * step; reached <= fullExponent; reached += step)
        {
            result = DigitGroups.Multiply(result, power);
            if (powers.TryGetValue(fullExponent - reached, out var rest))
                return Keep(fullExponent, DigitGroups.Multiply(result, rest));
            result = Keep(reached, result);
        }
        return result;
    }

    private DigitGroups Keep(int exponent, DigitGroups exact)
    {
        var truncated = exact.DropBelow(Math.Max(exact.BiggestExponent - 9, -6));
        powers.TryAdd(exponent, truncated);
        return truncated;
    }
}
