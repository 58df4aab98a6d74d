namespace Quillmoor.Engine.Widgets;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A graphic that can be drawn in part, as bars and cooldowns are.</summary>
public abstract partial class Fillable : Graphic
{
    /// <summary>Kept within 0..1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillMethod FillMethod { get; set; }

    internal sealed override void Draw(in DrawContext context)
    {
        if (FillAmount >= 1)
        {
            DrawWhole(context);
        }
        else if (FillAmount > 0)
        {
            context.Canvas.Save();
            FillClip.Apply(context.Canvas, context.Size, FillMethod, FillAmount);
            DrawWhole(context);
            context.Canvas.Restore();
        }
    }

    private protected abstract void DrawWhole(in DrawContext context);
}
