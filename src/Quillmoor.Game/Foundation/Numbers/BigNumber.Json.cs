using System.Text.Json;

namespace Quillmoor.Game.Foundation.Numbers;

public sealed partial class BigNumber
{
    // Far beyond anything a player reaches. The text may come from outside, and memory grows with the exponents' spread.
    private const int MaxStoredExponent = 300_000;

    /// <summary>Reads what <see cref="ToJson"/> wrote; no text at all is zero.</summary>
    /// <exception cref="JsonException">The text is not an object of exponents and groups.</exception>
    public static BigNumber FromJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return Zero;

        var groups = JsonSerializer.Deserialize<Dictionary<int, int>>(json) ?? [];
        if (groups.Any(group => group.Key is < -MaxStoredExponent or > MaxStoredExponent || group.Value < 0))
            throw new JsonException("A big number holds a negative group or an exponent out of range.");
        return new(groups);
    }

    /// <summary>The groups by exponent, largest first: 1,500 is <c>{"3":1,"0":500}</c>.</summary>
    public string ToJson() => JsonSerializer.Serialize<IReadOnlyDictionary<int, int>>(Content);
}
