using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Foundation.Numbers;

// The caches are not locked: one thread at a time.
public sealed partial class BigNumber
{
    // The ghosts' growth gives ever new bases as the stages go by. Neither a power nor a float depends on what was asked
    // before, so what the caches drop comes back as the same number.
    private const int MostPowerTables = 64;
    private const int MostFloats = 1024;

    private static readonly PerRun<StrongBox<long>> powersAsked = new(() => new());
    private static readonly PerRun<Dictionary<float, DigitGroups>> floatToBigNumberCache = new(() => []);
    private static readonly PerRun<Dictionary<float, PowerTable>> powerResultsCache = new(() => []);
    private static readonly PerRun<ConditionalWeakTable<BigNumber, PowerTable>> bnPowerResultsCache = new(() => []);

    /// <summary>Sets the caches up, so that the first formula of the battle does not have to.</summary>
    public static void Init()
    {
        floatToBigNumberCache.Value.EnsureCapacity(MostFloats);
        powerResultsCache.Value.EnsureCapacity(MostPowerTables);
    }

    /// <summary>The value to three decimals and at most three groups; zero for a negative one.</summary>
    public static BigNumber FloatToBigNumber(float value)
    {
        var key = (float)Math.Round((double)value, 3, MidpointRounding.ToEven);
        if (key is not > 0)
            return Zero;

        var cache = floatToBigNumberCache.Value;
        if (!cache.TryGetValue(key, out var groups))
        {
            if (cache.Count >= MostFloats)
                cache.Clear();
            cache[key] = groups = Split(Math.Min(key, float.MaxValue));
        }

        return new(groups);
    }

    /// <summary>The power to four groups and six decimals. A negative exponent gives 1.</summary>
    public static BigNumber Pow(float factor, int exponent)
    {
        var cache = powerResultsCache.Value;
        if (!cache.TryGetValue(factor, out var table))
        {
            if (cache.Count >= MostPowerTables)
                cache.Remove(cache.MinBy(entry => entry.Value.LastUsed).Key);
            cache[factor] = table = new(FloatToBigNumber(factor).Content);
        }

        table.LastUsed = ++powersAsked.Value.Value;
        return new(table.Pow(exponent));
    }

    /// <summary>The same for a big base. Its powers are kept under the object, which must not change afterwards.</summary>
    public static BigNumber Pow(BigNumber bigFactor, int exponent) =>
        new(bnPowerResultsCache.Value.GetValue(bigFactor, factor => new(factor.Content)).Pow(exponent));

    private static DigitGroups Split(float value)
    {
        var whole = MathF.Truncate(value);
        var number = new BigNumber(-3, (int)MathF.Round((value - whole) * 1000f, MidpointRounding.ToEven));
        var exponent = 0;
        for (double rest = whole; rest >= 1; rest = Math.Floor(rest / 1000), exponent += 3)
            number.AddValue(exponent, (int)(rest % 1000));
        number.Round(6);
        return number.Content;
    }
}
