namespace Quillmoor.Engine.Scenes;

// Geometry, in design pixels with y pointing up. By default an object fills its parent.
public sealed partial class SceneObject
{
    private Vector2 anchorMin = Vector2.Zero;
    private Vector2 anchorMax = Vector2.One;
    private Edges margin;
    private float? fixedWidth;
    private float? fixedHeight;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetLayoutField(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetLayoutField(ref anchorMax, value);
    }

    /// <summary>The room kept free inside the anchors, on the axes along which the object stretches.</summary>
    public Edges Margin
    {
        get => margin;
        set => SetLayoutField(ref margin, value);
    }

    /// <summary>Without one, the object spans its anchors or, where they coincide, is as wide as its content.</summary>
    public float? FixedWidth
    {
        get => fixedWidth;
        set => SetLayoutField(ref fixedWidth, value);
    }

    /// <summary>As <see cref="FixedWidth"/>. In a layout group it may be negative, to cancel a gap.</summary>
    public float? FixedHeight
    {
        get => fixedHeight;
        set => SetLayoutField(ref fixedHeight, value);
    }

    /// <summary>The point that is positioned, scaled and turned about, as a fraction of the own rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's distance from its anchor. Unused while a layout group places the object.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>A shift on top of wherever layout puts the object: the thing to animate.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The size after layout. Setting it fixes both width and height.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return LaidOutSize;
        }
        set => (FixedWidth, FixedHeight) = (value.X, value.Y);
    }

    /// <summary>The pivot on the stage, whose origin is the centre of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Parent is null || !Matrix3x2.Invert(Parent.LocalToWorld, out var toParent))
                return;
            AnchoredPosition += Vector2.TransformNormal(value - WorldPosition, toParent);
        }
    }

    /// <summary>The smallest upright rectangle on the stage that holds the object.</summary>
    public Rect WorldBounds => Rect.Around(LocalToWorld, LocalRect);

    /// <summary>From the object's own space, whose origin is its pivot, to the stage.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            EnsureLayout();
            var matrix = Matrix3x2.Identity;
            for (var node = this; node is not null; node = node.Parent)
                matrix *= node.LocalToParent;
            return matrix;
        }
    }

    internal Rect LocalRect => new(-Pivot * LaidOutSize, (Vector2.One - Pivot) * LaidOutSize);

    internal Matrix3x2 LocalToParent => ToParent(Offset);

    /// <summary>As <see cref="LocalToParent"/>, without the offset that an animation may have moved it by.</summary>
    internal Matrix3x2 LocalToParentAtRest => ToParent(Vector2.Zero);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private Matrix3x2 ToParent(Vector2 offset)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = RestingPosition() + offset;
        return matrix;
    }

    private Vector2 RestingPosition()
    {
        if (Parent is null)
            return AnchoredPosition;

        var origin = -Parent.Pivot * Parent.LaidOutSize;
        if (IsPlacedByGroup)
            return origin + slot + Pivot * LaidOutSize;

        var low = anchorMin * Parent.LaidOutSize + new Vector2(margin.Left, margin.Bottom);
        var high = anchorMax * Parent.LaidOutSize - new Vector2(margin.Right, margin.Top);
        return origin + low + (high - low) * Pivot + AnchoredPosition;
    }

    private void SetLayoutField<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        InvalidateLayout();
    }
}
