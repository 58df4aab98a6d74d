/*
 * Paints a rounded rectangle in layers, from the shadow at the back to the outline on top. Drawing
 * enters at DrawWhole, which sends a plain rectangle straight to Paint and hands the others to
 * Stamp. Stamp calls Paint back, on the given canvas or on a stamp that equal boxes share, so
 * Paint must depend on nothing but style, tint and size. The gradient shader is kept between
 * paints and rebuilt when its key changes.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Widgets;

/// <summary>A rounded rectangle: the stuff of panels, cards, buttons and bars. Its colour tints all but the outline.</summary>
public sealed class Box(BoxStyle style) : Fillable
{
    private SKShader? gradient;
    private (SKColor Top, SKColor Bottom, float Height) gradientKey;

    public Box(Color fill, float radius = 0) : this(new BoxStyle(Color.White, radius)) => Color = fill;

    public BoxStyle Style { get; set; } = style;

    // From side to side, between the rounded corners.
    internal override Rect? OpaqueArea
    {
        get
        {
            var isSolid = Style is { Fill.A: >= 1, FillBottom: null or { A: >= 1 } } and ({ OutlineWidth: 0 } or { Outline.A: >= 1 });
            // Takes the radius and the lip off both ends: a box 100 high with radius 10 and lip 6
            // gives a strip 68 high, and one of 32 or less gives none.
            var (rect, corner) = (Owner.LocalRect, new Vector2(0, Style.Radius + Style.LipHeight));
            return isSolid && Color.A >= 1 && FillAmount >= 1 && rect.Size.Y > 2 * corner.Y
                ? new Rect(rect.Min + corner, rect.Max - corner)
                : null;
        }
    }

    protected override void OnDestroyed() => gradient?.Dispose();

    private protected override void DrawWhole(in DrawContext context)
    {
        if (context.Size.X <= 0 || context.Size.Y <= 0)
            return;

        if (Style is { Radius: 0, FillBottom: null, OutlineWidth: 0, RimWidth: 0 })
            Paint(context);
        else
            Stamp(context, Style, 0, context.Size + new Vector2(0, Style.ShadowDrop), grid: IsWide(context) ? 1 : 0.5f);
    }

    private protected override void Paint(in DrawContext context)
    {
        var bounds = context.Bounds;
        var radius = Math.Min(Style.Radius, Math.Min(bounds.Width, bounds.Height) / 2);
        // A stroke straddles the edge it follows, so half its width comes off here: an outline of
        // 4 is centred 2 inside the bounds and does not spill over them.
        var body = SKRect.Inflate(bounds, -Style.OutlineWidth / 2, -Style.OutlineWidth / 2);
        var bodyRadius = Math.Max(0, radius - Style.OutlineWidth / 2);
        var face = body with { Bottom = body.Bottom - Style.LipHeight };

        // The shadow and the side show only at the bottom, so a tall box need not fill them behind its whole face.
        Fill(context, LowerPart(bounds with { Bottom = bounds.Bottom + Style.ShadowDrop }, radius, Style.ShadowDrop), radius, Style.Shadow);
        Fill(context, LowerPart(body, bodyRadius, Style.LipHeight), bodyRadius, Tinted(Style.Lip));
        DrawFace(context, face, bodyRadius);

        var sheen = SKRect.Inflate(face, -Style.OutlineWidth / 2 - 5, -Style.OutlineWidth / 2 - 4);
        Fill(context, sheen with { Bottom = sheen.Top + Math.Min(sheen.Height * 0.45f, 64) }, Math.Max(0, radius - 10), Tinted(Style.Gloss));
        // Half of both widths sets the rim against the outline's inner edge: at the top, an
        // outline of 4 and a rim of 2 put its centre 3 inside the face, covering 2 to 4.
        Stroke(context, face, bodyRadius, (Style.OutlineWidth + Style.RimWidth) / 2, Style.RimWidth, Tinted(Style.Rim));
        Stroke(context, body, bodyRadius, 0, Style.OutlineWidth, Style.Outline.WithAlpha(Style.Outline.A * Color.A));
    }

    private static bool IsWide(in DrawContext context) => context.Size.X * MathF.Abs(context.Matrix.M11) > WholePixelWidth;

    /// <summary>
    /// Keeps two radii plus the given height, so that upper and lower corners both fit: radius 12
    /// and height 6 leave the bottom 30.
    /// </summary>
    private static SKRect LowerPart(SKRect rect, float radius, float height) =>
        rect with { Top = Math.Max(rect.Top, rect.Bottom - 2 * radius - height) };

    private static void Fill(in DrawContext context, SKRect rect, float radius, Color color)
    {
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        context.Paint.Color = color.ToSkia(context.Alpha);
        context.Canvas.DrawRoundRect(rect, radius, radius, context.Paint);
    }

    private static void Stroke(in DrawContext context, SKRect rect, float radius, float inset, float width, Color color)
    {
        if (width <= 0)
            return;

        (context.Paint.Style, context.Paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        Fill(context, SKRect.Inflate(rect, -inset, -inset), Math.Max(0, radius - inset), color);
        // Later fills use the same paint, so it must not stay a stroke.
        context.Paint.Style = SKPaintStyle.Fill;
    }

    private void DrawFace(in DrawContext context, SKRect face, float radius)
    {
        if (Style.FillBottom is not { } bottom)
        {
            Fill(context, face, radius, Tinted(Style.Fill));
            return;
        }

        // The context's alpha is left out of the key because Fill applies it through the paint, so
        // a fading box keeps its shader.
        var key = (Top: Tinted(Style.Fill).ToSkia(), Bottom: Tinted(bottom).ToSkia(), Height: face.Bottom);
        if (gradient is null || key != gradientKey)
        {
            gradient?.Dispose();
            gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, key.Height), [key.Top, key.Bottom], SKShaderTileMode.Clamp);
            gradientKey = key;
        }

        context.Paint.Shader = gradient;
        Fill(context, face, radius, Color.White);
        // The layers painted next would otherwise take the gradient instead of their own colour.
        context.Paint.Shader = null;
    }

    private Color Tinted(Color color) => new(color.R * Color.R, color.G * Color.G, color.B * Color.B, color.A * Color.A);
}
