using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Quillmoor.Engine.Content;

/// <summary>A picture. Its pixels are made on demand, at the sizes at which it is shown.</summary>
public sealed partial class Sprite
{
    private readonly Func<byte[]> read;

    private Sprite(string name, Vector2 size, Func<byte[]> read) => (Name, Size, this.read) = (name, size, read);

    public string Name { get; }

    /// <summary>The natural size in design pixels.</summary>
    public Vector2 Size { get; }

    internal List<Raster> Rasters { get; } = [];

    internal bool IsRasterising { get; set; }

    internal bool IsBroken { get; set; }

    /// <summary>Reads an SVG, PNG or JPEG file's bytes; null when they are none of these, or are damaged.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        try
        {
            using var bitmap = DecodeBitmap(bytes);
            var sprite = new Sprite(name, bitmap is null ? ReadSvgSize(bytes) : new Vector2(bitmap.Width, bitmap.Height), () => bytes);
            using var trial = sprite.Rasterise(1, 1);
            return sprite;
        }
        catch (Exception)
        {
            // The decoders throw many kinds of exception, and all mean the same here.
            return null;
        }
    }

    /// <summary>Readies the picture in the background for being shown at a size, by default its natural one.</summary>
    public void Prepare(Vector2? size = null)
    {
        if (!Runtime.Current.Options.IsHeadless)
            RasterCache.Get(this, (size ?? Size) * Viewport.Current.Scale, urgent: false);
    }

    /// <summary>Draws the picture at a size in pixels, on the calling thread.</summary>
    public SKImage Rasterise(int width, int height)
    {
        var bytes = read();
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var bitmap = DecodeBitmap(bytes);
        if (bitmap is not null)
        {
            using var image = SKImage.FromBitmap(bitmap);
            surface.Canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell));
            return surface.Snapshot();
        }

        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        if (!PlainSvg.TryDraw(bytes, surface.Canvas, Size))
            DrawAnySvg(bytes, surface.Canvas);
        return surface.Snapshot();
    }

    public override string ToString() => Name;

    internal static Sprite FromFile(string file)
    {
        Span<byte> head = stackalloc byte[512];
        using var stream = File.OpenRead(file);
        return new Sprite(Path.GetFileNameWithoutExtension(file), ReadSvgSize(head[..stream.Read(head)]), () => File.ReadAllBytes(file));
    }

    private void DrawAnySvg(byte[] bytes, SKCanvas canvas)
    {
        // A downloaded picture must not be able to pull in files or addresses.
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;

        using var svg = new SKSvg();
        canvas.DrawPicture(svg.Load(new MemoryStream(bytes)) ?? throw new InvalidDataException($"'{Name}' is not a picture."));
    }

    private static SKBitmap? DecodeBitmap(byte[] bytes) => bytes is [0x89, ..] or [0xff, ..] ? SKBitmap.Decode(bytes) : null;

    private static Vector2 ReadSvgSize(ReadOnlySpan<byte> bytes)
    {
        var match = SvgSize().Match(Encoding.UTF8.GetString(bytes[..Math.Min(bytes.Length, 512)]));
        return match.Success ? new Vector2(Number(1), Number(2)) : throw new InvalidDataException("The picture states no size.");

        float Number(int group) => float.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""<svg(?=[^>]*\swidth=["']([\d.]+))(?=[^>]*\sheight=["']([\d.]+))""")]
    private static partial Regex SvgSize();
}
