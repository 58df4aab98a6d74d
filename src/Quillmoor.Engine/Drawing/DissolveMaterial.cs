using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// Shows the picture "_Main". As "_Amount" rises to 1 it flashes and turns into "_HitTex"; as "_AmountDis" rises to 1
/// it is eaten away.
/// </summary>
public sealed class DissolveMaterial : Material
{
    private const int MaskSteps = 16;
    private const int MaskSize = 128;

    private static readonly SKImage?[] Masks = new SKImage?[MaskSteps];
    private static readonly SKPaint MaskPaint = new() { BlendMode = SKBlendMode.DstIn };

    public Color FlashColor { get; set; } = Color.White.WithAlpha(0.45f);

    /// <summary>The colour that the picture takes on as it dissolves.</summary>
    public Color DissolveColor { get; set; } = Color.White;

    internal override void Draw(in DrawContext context)
    {
        var (flash, dissolve) = (Math.Clamp(GetFloat("_Amount"), 0, 1), GetFloat("_AmountDis"));
        if (GetTexture("_Main") is not { } main || dissolve >= 1)
            return;

        // Asking for the hit picture's pixels in every frame has them ready for the first hit.
        var hit = GetTexture("_HitTex");
        var pixels = SpritePainter.PixelsFor(context, SpritePainter.FittedSize(main, context.Size, ImageFit.Contain));
        var isHitReady = hit is not null && RasterCache.Get(hit, pixels) is not null;
        var shown = flash > 0.05f && isHitReady ? hit! : main;
        if (flash > 0 || dissolve > 0)
            context.Paint.ColorFilter = ColorFilters.Flash(Color.Lerp(FlashColor.WithAlpha(FlashColor.A * flash), DissolveColor, dissolve));

        if (dissolve <= 0)
        {
            SpritePainter.Draw(context, shown, ImageFit.Contain);
            return;
        }

        var step = (int)(dissolve * MaskSteps);
        context.Canvas.SaveLayer(context.Bounds, null);
        SpritePainter.Draw(context, shown, ImageFit.Contain);
        context.Canvas.DrawImage(Masks[step] ??= CreateMask((step + 1f) / MaskSteps), context.Bounds, SpritePainter.Smooth, MaskPaint);
        context.Canvas.Restore();
    }

    // Blotches of crossed waves, eaten from the bottom up.
    private static SKImage CreateMask(float progress)
    {
        var pixels = new byte[MaskSize * MaskSize * 4];
        for (var i = 0; i < MaskSize * MaskSize; i++)
        {
            var (x, y) = (i % MaskSize / (float)MaskSize, i / MaskSize / (float)MaskSize);
            var blotches = MathF.Sin(x * 47 + 2.5f * MathF.Sin(y * 19)) * MathF.Sin(y * 41 + 2.5f * MathF.Sin(x * 23));
            var resistance = 0.25f * (blotches + 1) + 0.5f * (1 - y);
            pixels.AsSpan(i * 4, 4).Fill((byte)(255 * Math.Clamp((resistance - progress) * 14 + 0.5f, 0, 1)));
        }

        return SKImage.FromPixelCopy(new SKImageInfo(MaskSize, MaskSize, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }
}
