using SkiaSharp;

namespace Quillmoor.Engine.Widgets;

public enum ImageFit
{
    /// <summary>The whole picture, as large as fits.</summary>
    Contain,

    /// <summary>The whole rectangle, with the picture's excess cut off.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a sprite, or what its material makes of its own sprites.</summary>
public sealed class Image(Sprite? sprite = null) : Fillable, IMeasurable
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
                InvalidateLayout();
            field = value;
        }
    } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>Borders of the sprite, in its design pixels, that keep their size while the middle stretches.</summary>
    public Edges? Slices { get; set; }

    /// <summary>Shifts the picture by a fraction of its width; what leaves at one side comes back at the other.</summary>
    public float ScrollX { get; set; }

    public bool IsGrey { get; set; }

    /// <summary>Adds its light to what lies behind.</summary>
    public bool IsAdditive { get; set; }

    public Material? Material { get; set; }

    public float MeasureWidth() =>
        Sprite is null ? 0 : Owner.FixedHeight is { } height ? height * Sprite.Size.X / Sprite.Size.Y : Sprite.Size.X;

    public float MeasureHeight(float width) =>
        Sprite is null ? 0 : Sprite.Size.Y * (Owner.FixedWidth is null ? Math.Min(1, width / Sprite.Size.X) : width / Sprite.Size.X);

    /// <summary>Orders the pixels of every picture below the object, shown or not.</summary>
    internal static void PrepareAll(SceneObject root)
    {
        foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
            image.Prepare();
    }

    /// <summary>Orders the picture's pixels at the size at which it will show, so that they are ready when it does.</summary>
    private void Prepare()
    {
        if (Sprite is null || Material is not null)
            return;

        var laidOut = Owner.LocalRect.Size;
        var room = laidOut is { X: > 0, Y: > 0 } ? laidOut : new Vector2(Owner.FixedWidth ?? Sprite.Size.X, Owner.FixedHeight ?? Sprite.Size.Y);
        Sprite.Prepare(Slices is null ? SpritePainter.FittedSize(Sprite, room, Fit) : Sprite.Size);
    }

    private protected override void DrawWhole(in DrawContext context)
    {
        if (context.Size.X <= 0 || context.Size.Y <= 0)
            return;

        context.Paint.BlendMode = IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (FindRasterToStamp(context) is { } raster)
            Stamp(context, raster, 2 * (int)Fit + (IsGrey ? 1 : 0), context.Size, grid: raster.IsLarge ? 1 : 0.5f);
        else
            Paint(context);
        context.Paint.BlendMode = SKBlendMode.SrcOver;
    }

    private protected override void Paint(in DrawContext context)
    {
        var paint = context.Paint;
        paint.Color = Color.White.ToSkia(context.Alpha * Color.A);
        paint.ColorFilter = ColorFilters.Tint(Color, IsGrey);

        if (Material is not null)
            Material.Draw(context);
        else if (Sprite is not null && Slices is { } slices)
            SpritePainter.DrawSliced(context, Sprite, slices);
        else if (Sprite is not null)
            SpritePainter.Draw(context, Sprite, Fit, ScrollX);

        paint.ColorFilter = null;
    }

    private Raster? FindRasterToStamp(in DrawContext context)
    {
        if (Sprite is null || Material is not null || Slices is not null || ScrollX != 0)
            return null;

        var size = SpritePainter.FittedSize(Sprite, context.Size, Fit);
        var raster = RasterCache.GetToShow(Sprite, SpritePainter.PixelsFor(context, size));
        var isPlain = ColorFilters.Tint(Color, IsGrey) is null;
        return raster is null || (isPlain && SpritePainter.CanCopy(context, raster, size)) ? null : raster;
    }
}
