using SkiaSharp;

namespace Quillmoor.Engine.Widgets;

// Without a graphics card, outlines, gradients, tints and resampling cost many times as much as a plain copy. So a
// graphic that at most moves or fades is painted once, as a stamp that all equal graphics share, and then copied.
public abstract partial class Fillable
{
    /// <summary>How many frames a graphic must keep its look before it is stamped.</summary>
    internal const int FramesUntilSettled = 3;

    /// <summary>A stamp this many pixels wide moves by whole ones: nobody sees that, and one stamp serves every place.</summary>
    internal const float WholePixelWidth = 450;

    private const float LeastUsefulShare = 0.25f;

    private StampLook look;
    private int framesWithLook;

    /// <summary>Draws all of the graphic, the slow way.</summary>
    private protected abstract void Paint(in DrawContext context);

    /// <param name="context">Where to draw.</param>
    /// <param name="subject">With the colour and the variant, it decides what <see cref="Paint"/> makes of a size.</param>
    /// <param name="variant">Tells apart the ways of showing one subject.</param>
    /// <param name="extent">How far painting reaches from the top left corner.</param>
    /// <param name="grid">The stamp is placed to this fraction of a pixel; each such place needs a stamp of its own.</param>
    private protected void Stamp(in DrawContext context, object subject, int variant, Vector2 extent, float grid)
    {
        var current = new StampLook(subject, variant, Color, context.Size, context.Matrix with { Translation = default });
        (look, framesWithLook) = (current, current == look ? Math.Min(framesWithLook + 1, FramesUntilSettled) : 1);

        var area = Rect.Around(look.Matrix, new Rect(Vector2.Zero, extent));
        var place = Vector2.Round(context.Matrix.Translation / grid) * grid;
        var corner = Vector2.Round(place + area.Min, MidpointRounding.ToNegativeInfinity);
        var key = look with { Matrix = look.Matrix with { Translation = place - corner } };
        if (context.IsAccelerated || framesWithLook < FramesUntilSettled || FindOrPaint(context, key, area) is not { } stamp)
        {
            Paint(context);
            return;
        }

        context.Paint.Color = Color.White.ToSkia(context.Alpha);
        context.Copy(stamp, corner);
    }

    // A graphic that is slanted, or mostly out of sight, would make a large stamp of which little is used.
    private static float UsefulShare(in DrawContext context, Rect area)
    {
        var (clip, origin) = (context.Canvas.DeviceClipBounds, context.Matrix.Translation);
        var seen = area.Intersect(new Rect(new Vector2(clip.Left, clip.Top) - origin, new Vector2(clip.Right, clip.Bottom) - origin));
        var covered = Math.Abs(context.Matrix.GetDeterminant()) * context.Size.X * context.Size.Y;
        return area.IsEmpty ? 0 : seen.Area / area.Area * covered / area.Area;
    }

    private SKImage? FindOrPaint(in DrawContext context, in StampLook key, Rect area)
    {
        if (StampCache.Find(key) is { } found)
            return found;

        // Behind a curtain a frame may take as long as it likes.
        if ((!StampCache.TakesMore && !context.IsRehearsal) || UsefulShare(context, area) < LeastUsefulShare)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo((int)area.Size.X + 2, (int)area.Size.Y + 2));
        var onStamp = context with { Canvas = surface.Canvas, Alpha = 1, Matrix = key.Matrix };
        onStamp.SetMatrix(key.Matrix);
        Paint(onStamp);
        return StampCache.Add(key, surface.Snapshot());
    }
}
