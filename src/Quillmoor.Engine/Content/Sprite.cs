using System.Buffers;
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
    private readonly byte[]? bytes;
    private readonly string? file;

    private Sprite(string name, Vector2 size, byte[]? bytes, string? file) =>
        (Name, Size, this.bytes, this.file) = (name, size, bytes, file);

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
            var size = bitmap is null ? ReadSvgSize(bytes) : new Vector2(bitmap.Width, bitmap.Height);
            var sprite = new Sprite(name, size, bytes, null);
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
        // A file is read anew each time, into a lent buffer: the larger pictures would go to the large object heap.
        var content = bytes ?? ReadLent(file!);
        try
        {
            return Rasterise(content, width, height);
        }
        finally
        {
            if (bytes is null)
                ArrayPool<byte>.Shared.Return(content.Array!);
        }
    }

    public override string ToString() => Name;

    internal static Sprite FromFile(string file)
    {
        Span<byte> head = stackalloc byte[512];
        using var stream = File.OpenRead(file);
        return new Sprite(Path.GetFileNameWithoutExtension(file), ReadSvgSize(head[..stream.Read(head)]), null, file);
    }

    private static ArraySegment<byte> ReadLent(string file)
    {
        using var stream = File.OpenRead(file);
        var length = (int)stream.Length;
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        stream.ReadExactly(buffer, 0, length);
        return new(buffer, 0, length);
    }

    private SKImage Rasterise(ArraySegment<byte> content, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var bitmap = DecodeBitmap(content);
        if (bitmap is not null)
        {
            using var image = SKImage.FromBitmap(bitmap);
            surface.Canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell));
            return surface.Snapshot();
        }

        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        if (!PlainSvg.TryDraw(content, surface.Canvas, Size))
            DrawAnySvg(content, surface.Canvas);
        return surface.Snapshot();
    }

    private void DrawAnySvg(ArraySegment<byte> content, SKCanvas canvas)
    {
        // A downloaded picture must not be able to pull in files or addresses.
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;

        using var svg = new SKSvg();
        canvas.DrawPicture(svg.Load(Stream(content)) ?? throw new InvalidDataException($"'{Name}' is not a picture."));
    }

    private static SKBitmap? DecodeBitmap(ReadOnlySpan<byte> content) =>
        content is [0x89, ..] or [0xff, ..] ? SKBitmap.Decode(content) : null;

    private static MemoryStream Stream(ArraySegment<byte> content) =>
        new(content.Array!, content.Offset, content.Count, writable: false);

    private static Vector2 ReadSvgSize(ReadOnlySpan<byte> bytes)
    {
        var match = SvgSize().Match(Encoding.UTF8.GetString(bytes[..Math.Min(bytes.Length, 512)]));
        return match.Success ? new Vector2(Number(1), Number(2)) : throw new InvalidDataException("The picture states no size.");

        float Number(int group) => float.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""<svg(?=[^>]*\swidth=["']([\d.]+))(?=[^>]*\sheight=["']([\d.]+))""")]
    private static partial Regex SvgSize();
}
