using SkiaSharp;

namespace Quillmoor.Engine.Particles;

public sealed partial class ParticleEmitter
{
    public static readonly Easing FadeOut = Ease.Through((0.6f, 1), (1, 0));
    public static readonly Easing FadeInAndOut = Ease.Through((0, 0), (0.25f, 1), (0.7f, 1), (1, 0));

    public Easing AlphaOverLife { get; set; } = FadeOut;

    public Easing? SizeOverLife { get; set; }

    /// <summary>Turns each particle so that its right side leads.</summary>
    public bool FacesVelocity { get; set; }

    internal override float Overhang => Viewport.ColumnSize.Y;

    internal override void Draw(in DrawContext context)
    {
        if (Sprite is null)
            return;

        // Asked for while idle too, so that the first burst is not invisible.
        var shape = Sprite.Size / Sprite.Size.X;
        if (RasterCache.Get(Sprite, shape * Math.Min(StartSize.Max, 512) * context.ScreenScale) is not { } raster)
            return;

        // One call for the lot: the canvas builds its pipeline once, where a call for each particle built it each time.
        var count = Particles.Length;
        if (count == 0)
            return;

        var (sprites, places, tints) = Batch.For(count);
        var image = raster.Image;
        var (width, height) = ((float)image.Width, (float)image.Height);
        var pivot = new Vector2(Owner.Pivot.X, 1 - Owner.Pivot.Y) * context.Size;
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref Particles[i];
            var age = Math.Clamp(1 - particle.RemainingLifetime / particle.StartLifetime, 0, 1);
            var angle = FacesVelocity
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : float.DegreesToRadians(particle.Rotation);
            var (sin, cos) = MathF.SinCos(-angle);
            var scale = particle.Size * (SizeOverLife?.Invoke(age) ?? 1) / width;
            var (scaledCos, scaledSin) = (scale * cos, scale * sin);
            var centre = pivot + new Vector2(particle.Position.X, -particle.Position.Y);
            sprites[i] = new SKRect(0, 0, width, height);
            places[i] = new SKRotationScaleMatrix(
                scaledCos, scaledSin,
                centre.X - (scaledCos * width - scaledSin * height) / 2, centre.Y - (scaledSin * width + scaledCos * height) / 2);
            var tint = particle.Color;
            tints[i] = tint.WithAlpha(context.Alpha * tint.A * AlphaOverLife(age)).ToSkia();
        }

        context.Paint.Color = SKColors.White;
        context.Canvas.DrawAtlas(image, sprites, places, tints, SKBlendMode.Modulate, SpritePainter.Smooth, context.Paint);
    }

    /// <summary>The arrays that one call takes, kept for each count so that drawing allocates nothing. Main thread only.</summary>
    private static class Batch
    {
        private static readonly Dictionary<int, (SKRect[], SKRotationScaleMatrix[], SKColor[])> ByCount = [];

        public static (SKRect[] Sprites, SKRotationScaleMatrix[] Places, SKColor[] Tints) For(int count)
        {
            if (!ByCount.TryGetValue(count, out var arrays))
                ByCount[count] = arrays = (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
            return arrays;
        }
    }
}
