using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>Colour filters, made once each. Colours are coarsened so that an animated one cannot fill the memory.</summary>
internal static class ColorFilters
{
    private static readonly Dictionary<(uint Color, Kind Kind), SKColorFilter> Cache = [];

    private enum Kind
    {
        Tint,
        GreyTint,
        Flash,
    }

    public static SKColorFilter? Tint(Color color, bool grey = false) =>
        !grey && color is { R: >= 1, G: >= 1, B: >= 1 } ? null : Get(color.WithAlpha(1), grey ? Kind.GreyTint : Kind.Tint);

    /// <summary>Lays a colour over a picture, as strongly as the colour is opaque.</summary>
    public static SKColorFilter Flash(Color color) => Get(color, Kind.Flash);

    private static SKColorFilter Get(Color color, Kind kind)
    {
        var coarse = (uint)color.ToSkia() | 0x07070707;
        if (!Cache.TryGetValue((coarse, kind), out var filter))
            Cache[(coarse, kind)] = filter = Create(coarse, kind);
        return filter;
    }

    private static SKColorFilter Create(SKColor color, Kind kind)
    {
        if (kind != Kind.GreyTint)
            return SKColorFilter.CreateBlendMode(color, kind == Kind.Tint ? SKBlendMode.Modulate : SKBlendMode.SrcATop);

        return SKColorFilter.CreateColorMatrix([.. Row(color.Red), .. Row(color.Green), .. Row(color.Blue), 0, 0, 0, 1, 0]);

        static float[] Row(byte channel) => [0.3f * channel / 255, 0.59f * channel / 255, 0.11f * channel / 255, 0, 0];
    }
}
