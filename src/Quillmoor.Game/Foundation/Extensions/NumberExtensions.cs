using System.Globalization;

namespace Quillmoor.Game.Foundation.Extensions;

/// <summary>Plain numbers as text, the same in every culture.</summary>
public static class NumberExtensions
{
    public static string ToInvariant<T>(this T number, string? format = null) where T : INumber<T> =>
        number.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Seven significant digits, which hide the noise of a float's arithmetic.</summary>
    public static string ToShortText(this float number) => number.ToInvariant("G7");
}
