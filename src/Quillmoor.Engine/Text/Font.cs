using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillmoor.Engine.Text;

public enum FontWeight
{
    Regular,
    Bold,
    Heavy,
}

/// <summary>The kerned glyphs of a word, for a font size of 1.</summary>
internal sealed record ShapedWord(ushort[] Glyphs, float[] Offsets, float Width);

/// <summary>One weight of the typeface, with the words that it has shaped. Main thread only.</summary>
internal sealed class Font
{
    private const float ShapingSize = 128;
    private const int MostCachedWords = 1200;

    private static readonly Font?[] Loaded = new Font?[3];

    private readonly SKShaper shaper;
    private readonly SKFont font;
    private readonly Dictionary<string, ShapedWord> words = [];

    private Font(FontWeight weight)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"Fonts/{weight}.ttf");
        var typeface = SKTypeface.FromData(SKData.Create(stream));
        shaper = new SKShaper(typeface);
        font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };
    }

    public static Font Of(FontWeight weight) => Loaded[(int)weight] ??= new Font(weight);

    /// <summary>The shared Skia font, valid until the next call.</summary>
    public SKFont At(float size, bool italic = false)
    {
        (font.Size, font.SkewX) = (size, italic ? -0.2f : 0);
        return font;
    }

    public ShapedWord Shape(ReadOnlySpan<char> word)
    {
        if (words.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out var shaped))
            return shaped;

        // Counters make an endless supply of new words.
        if (words.Count >= MostCachedWords)
            words.Clear();

        var key = word.ToString();
        var result = shaper.Shape(key.Replace('\u202f', '\u00a0').Replace($"{RichText.Joiner}", ""), At(ShapingSize));
        return words[key] = new ShapedWord(
            Array.ConvertAll(result.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(result.Points, point => point.X / ShapingSize),
            result.Width / ShapingSize);
    }
}
