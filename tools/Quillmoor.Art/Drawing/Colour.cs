using System.Globalization;

namespace Quillmoor.Art.Drawing;

/// <summary>An opaque colour; a "#rrggbb" text converts to it.</summary>
public readonly record struct Colour(byte R, byte G, byte B)
{
    /// <summary>The side that faces away from the light. It leans towards violet, as everything does at night.</summary>
    public Colour Shade => Mix("#34207a", 0.3);

    public Colour Light => Mix("#fffdf0", 0.5);

    public static implicit operator Colour(string hex)
    {
        var rgb = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }

    public Colour Mix(Colour other, double amount)
    {
        byte Blend(byte from, byte to) => (byte)Math.Round(from + (to - from) * amount);
        return new(Blend(R, other.R), Blend(G, other.G), Blend(B, other.B));
    }

    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}";
}
