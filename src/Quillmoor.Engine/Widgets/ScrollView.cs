namespace Quillmoor.Engine.Widgets;

/// <summary>A window, its own object, onto taller content that follows the wheel and drags.</summary>
public sealed class ScrollView(SceneObject content) : Control
{
    private const float WheelStep = 170;
    private const float WheelEasing = 16;
    private const float Friction = 3.5f;
    private const float RestingSpeed = 12;

    private float velocity;
    private float wheelLeft;
    private float draggedInFrame;
    private bool isDragging;

    public SceneObject Content => content;

    /// <summary>An optional bar at the side, pinned to the top, that shows how much is in view.</summary>
    public SceneObject? Thumb { get; set; }

    /// <summary>How far the content has moved up, in design pixels.</summary>
    public float Distance
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, Range));
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Distance / Range : 1;
        set
        {
            StopMovement();
            Distance = (1 - value) * Range;
        }
    }

    protected internal override bool TakesDrags => Range > 0;

    private float Range => Math.Max(0, content.Size.Y - Owner.Size.Y);

    public void StopMovement() => (velocity, wheelLeft) = (0, 0);

    /// <summary>Jumps so that a part of the content is in the middle, or as near as the content allows.</summary>
    public void CenterOn(INode node)
    {
        StopMovement();
        var middle = (0.5f - Owner.Pivot.Y) * Owner.Size.Y;
        Distance += middle - Owner.WorldToLocal(node.Owner.WorldBounds.Center).Y;
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Owner.Clipped().Add(content.DockTop());
    }

    protected override void OnDisabled()
    {
        StopMovement();
        isDragging = false;
    }

    protected override void OnFrameEnd()
    {
        var delta = Math.Max(Time.UnscaledDelta, 0.001f);
        isDragging &= Pointer.IsDown;
        if (isDragging)
        {
            velocity = float.Lerp(velocity, draggedInFrame / delta, 0.5f);
        }
        else
        {
            var wheeled = wheelLeft * (1 - MathF.Exp(-WheelEasing * delta));
            wheelLeft = Math.Abs(wheelLeft) < 1 ? 0 : wheelLeft - wheeled;
            velocity = Math.Abs(velocity) < RestingSpeed || Pointer.WentDown ? 0 : velocity * MathF.Exp(-Friction * delta);
            Distance += velocity * delta + wheeled;
        }

        draggedInFrame = 0;
        PlaceThumb();
    }

    protected internal override void OnDrag(Vector2 delta)
    {
        isDragging = true;
        draggedInFrame += delta.Y;
        Distance += delta.Y;
    }

    protected internal override bool OnWheel(float notches)
    {
        velocity = 0;
        wheelLeft = Math.Clamp(wheelLeft - notches * WheelStep, -Distance, Math.Max(0, Range - Distance));
        return Range > 0;
    }

    private void PlaceThumb()
    {
        Thumb?.SetActive(Range > 0);
        if (Thumb is null || Range <= 0)
            return;

        var height = Math.Max(60, MathF.Round(Owner.Size.Y * Owner.Size.Y / content.Size.Y));
        Thumb.FixedHeight = height;
        Thumb.Offset = new Vector2(0, (NormalizedPosition - 1) * (Owner.Size.Y - height));
    }
}
