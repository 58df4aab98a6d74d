namespace Quillmoor.Game.Foundation.Numbers;

/// <summary>
/// The powers of one base, each kept once it is known. A power is worked out from the base alone, never from the steps of
/// another, so it is the same number whatever was asked before, and a table that is dropped gives the same answers again.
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
        if (!powers.TryGetValue(exponent, out var power))
            powers.Add(exponent, power = new Steps(factor).Pow(exponent));
        return power;
    }

    /// <summary>
    /// The truncated intermediate powers of one answer. A step builds on whatever steps are kept already, so the last group
    /// of an answer would depend on the order of the requests if the steps were shared between answers.
    /// </summary>
    private sealed class Steps(DigitGroups factor)
    {
        private readonly Dictionary<int, DigitGroups> steps = [];

        public DigitGroups Pow(int exponent)
        {
            // Splitting the exponent into squares keeps a large power at a few hundred steps.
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
            return Truncated(result);
        }

        /// <summary>Raises a power of the base to <paramref name="times"/>, which makes it the power of the full exponent.</summary>
        private DigitGroups Raise(DigitGroups power, int times, int fullExponent)
        {
            if (steps.TryGetValue(fullExponent, out var known))
                return known;

            var step = fullExponent / times;
            var result = power;
            for (var reached = 2 * step; reached <= fullExponent; reached += step)
            {
                result = DigitGroups.Multiply(result, power);
                if (steps.TryGetValue(fullExponent - reached, out var rest))
                    return Keep(fullExponent, DigitGroups.Multiply(result, rest));
                result = Keep(reached, result);
            }
            return result;
        }

        /// <summary>Four groups and nothing below 10^-6.</summary>
        private static DigitGroups Truncated(DigitGroups exact) => exact.DropBelow(Math.Max(exact.BiggestExponent - 9, -6));

        private DigitGroups Keep(int exponent, DigitGroups exact)
        {
            var truncated = Truncated(exact);
            steps.TryAdd(exponent, truncated);
            return truncated;
        }
    }
}
