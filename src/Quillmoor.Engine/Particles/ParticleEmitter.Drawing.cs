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

        var paint = context.Paint;
        var pivot = new Vector2(Owner.Pivot.X, 1 - Owner.Pivot.Y) * context.Size;
        var unit = new SKRect(-0.5f, -shape.Y / 2, 0.5f, shape.Y / 2);
        foreach (ref readonly var particle in Particles)
        {
            var age = Math.Clamp(1 - particle.RemainingLifetime / particle.StartLifetime, 0, 1);
            var angle = FacesVelocity
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : float.DegreesToRadians(particle.Rotation);
            var matrix = Matrix3x2.CreateScale(particle.Size * (SizeOverLife?.Invoke(age) ?? 1))
                * Matrix3x2.CreateRotation(-angle);
            matrix.Translation = pivot + new Vector2(particle.Position.X, -particle.Position.Y);
            context.SetMatrix(matrix * context.Matrix);
            paint.Color = Color.White.ToSkia(context.Alpha * particle.Color.A * AlphaOverLife(age));
            paint.ColorFilter = ColorFilters.Tint(particle.Color);
            context.Canvas.DrawImage(raster.Image, unit, SpritePainter.Smooth, paint);
        }

        paint.ColorFilter = null;
    }
}
