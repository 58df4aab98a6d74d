/*
 * Sizes flow in two directions: measuring asks content and children how much room they want, and
 * arranging hands final sizes down from the root. Measurements are cached until InvalidateLayout
 * clears them on the object and its ancestors. Reading a size or position goes through
 * EnsureLayout, which brings the branch up to date first.
 */
namespace Quillmoor.Engine.Scenes;

// Layout is lazy: a change marks the way up to the root, and only marked or resized branches are arranged again.
public sealed partial class SceneObject
{
    private bool isLayoutStale = true;
    private float? preferredWidth;
    /// <summary>
    /// Holds the height for one width only; asking with another width measures again and replaces
    /// it.
    /// </summary>
    private (float ForWidth, float Height)? preferredHeight;
    private Vector2 slot;
    private float grow;
    private bool ignoresGroup;
    private IMeasurable? content;
    private ILayoutGroup? group;

    /// <summary>The share of a row's or column's spare room that this object takes.</summary>
    public float Grow
    {
        get => grow;
        set => SetLayoutField(ref grow, value);
    }

    /// <summary>Placed by its anchors although its parent has a layout group.</summary>
    public bool IgnoresGroup
    {
        get => ignoresGroup;
        set => SetLayoutField(ref ignoresGroup, value);
    }

    internal Vector2 LaidOutSize { get; private set; }

    /// <summary>
    /// Arrange and RestingPosition both rely on this, so that an object is sized and positioned by
    /// the same party.
    /// </summary>
    internal bool IsPlacedByGroup => IsActive && !ignoresGroup && Parent?.group is not null;

    private bool StretchesX => anchorMin.X != anchorMax.X;

    private bool StretchesY => anchorMin.Y != anchorMax.Y;

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node.isLayoutStale, node.preferredWidth, node.preferredHeight) = (true, null, null);
    }

    public float PreferredWidth() => fixedWidth ?? (preferredWidth ??= MeasureWidth());

    public float PreferredHeight(float width)
    {
        if (fixedHeight is { } height)
            return height;
        if (preferredHeight?.ForWidth != width)
            preferredHeight = (width, MeasureHeight(width));
        return preferredHeight.Value.Height;
    }

    /// <summary>For layout groups: puts the object's lower left corner at a distance from its parent's.</summary>
    internal void Place(Vector2 corner, Vector2 size)
    {
        // Stored before Arrange, which may return early when only the position has changed.
        slot = corner;
        Arrange(size);
    }

    internal void EnsureLayout()
    {
        // Ancestors go first, because the size here depends on theirs. An active object is reached
        // from its parent's Arrange, but an inactive one is skipped there and so arranges itself.
        Parent?.EnsureLayout();
        if (Parent is null || !IsActive)
            Arrange(AnchoredSize(Parent?.LaidOutSize ?? Vector2.Zero));
    }

    private void Arrange(Vector2 size)
    {
        if (!isLayoutStale && size == LaidOutSize)
            return;

        LaidOutSize = size;
        // Cleared before the children are arranged, so that an invalidation made meanwhile
        // survives for the next pass.
        isLayoutStale = false;
        group?.Arrange(size);
        foreach (var child in children)
        {
            if (child.IsActive && !child.IsPlacedByGroup)
                child.Arrange(child.AnchoredSize(size));
        }
    }

    private Vector2 AnchoredSize(Vector2 parentSize)
    {
        // With anchors 0 and 1, a parent 200 wide and margins of 10 on both sides, the span is
        // 180. A fixed size wins over it, and coinciding anchors or a missing parent fall back to
        // the preferred size. Width is settled first because height may depend on it.
        var span = (anchorMax - anchorMin) * parentSize - margin.Total;
        var width = fixedWidth ?? (StretchesX && Parent is not null ? Math.Max(0, span.X) : PreferredWidth());
        var height = fixedHeight ?? (StretchesY && Parent is not null ? Math.Max(0, span.Y) : PreferredHeight(width));
        return new Vector2(width, height);
    }

    // A plain container is as large as the largest child that fills it.
    private float MeasureWidth()
    {
        if (content is not null)
            return content.MeasureWidth();

        var widest = 0f;
        foreach (var child in children)
        {
            if (child is { IsActive: true, ignoresGroup: false, StretchesX: true })
                widest = Math.Max(widest, child.PreferredWidth() + child.margin.Total.X);
        }

        return widest;
    }

    private float MeasureHeight(float width)
    {
        if (content is not null)
            return content.MeasureHeight(width);

        var tallest = 0f;
        foreach (var child in children)
        {
            if (child is { IsActive: true, ignoresGroup: false, StretchesY: true })
            {
                var margins = child.margin.Total;
                // At width 200 with side margins of 20 in total, the child is measured at 180; its
                // height of 50 plus 10 of vertical margin asks for 60.
                tallest = Math.Max(tallest, child.PreferredHeight(child.fixedWidth ?? width - margins.X) + margins.Y);
            }
        }

        return tallest;
    }

    /// <summary>
    /// Caches the component lookups that layout and drawing use, so it must run whenever the
    /// components change. A layout group takes precedence over other measurable components.
    /// </summary>
    private void RefreshRoles()
    {
        group = GetComponent<ILayoutGroup>();
        content = group ?? GetComponent<IMeasurable>();
        Canvas = GetComponent<Canvas>();
        Graphics = [.. components.OfType<Graphic>()];
        InvalidateLayout();
    }
}
