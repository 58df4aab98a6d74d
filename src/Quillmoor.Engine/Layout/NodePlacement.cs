namespace Quillmoor.Engine.Layout;

/// <summary>Chainable ways to size and place a node. Each returns the node.</summary>
public static class NodePlacement
{
    extension<T>(T node) where T : INode
    {
        public T Size(float width, float height) => node.Width(width).Height(height);

        public T Size(float side) => node.Size(side, side);

        public T Width(float width) => node.Setup(o => o.FixedWidth = width);

        public T Height(float height) => node.Setup(o => o.FixedHeight = height);

        /// <summary>Takes a share of the spare room in a row or column.</summary>
        public T Grow(float share = 1) => node.Setup(o => o.Grow = share);

        /// <summary>
        /// Pins the node's own such point to that point of its parent, shifted by x and y (up), outside any layout group.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => node.Anchored(anchor, anchor, anchor, x, y);

        /// <summary>
        /// As <see cref="At"/>, but it is the node's centre that is pinned: for badges, and for things that scale or turn.
        /// </summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0) => node.Anchored(anchor, anchor, Anchor.Center, x, y);

        /// <summary>Fills the parent but for a margin, outside any layout group.</summary>
        public T Fill(Edges margin = default) => node.Anchored(Vector2.Zero, Vector2.One, Anchor.Center, 0, 0).Inset(margin);

        /// <summary>A margin inside a parent that has no layout group; such a parent grows to hold the node.</summary>
        public T Inset(Edges margin) => node.Setup(o => o.Margin = margin);

        /// <summary>Spans the parent's width, at a distance below its top.</summary>
        public T DockTop(float distance = 0, float sides = 0) =>
            node.Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, 0, -distance).Inset((sides, 0));

        /// <summary>Spans the parent's width, at a distance above its bottom.</summary>
        public T DockBottom(float distance = 0, float sides = 0) =>
            node.Anchored(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, 0, distance).Inset((sides, 0));

        public T FillWindow() => node.With(new WindowFiller());

        /// <summary>
        /// Keeps the column's width but takes a tall window's whole height, so that what is docked at its top or bottom
        /// stands at the window's edge.
        /// </summary>
        public T FillWindowHeight() => node.With(new WindowFiller(keepsColumnWidth: true));

        public T Pivot(Vector2 pivot) => node.Setup(o => o.Pivot = pivot);

        public T Scaled(float scale) => node.Setup(o => o.Scale = new Vector2(scale));

        public T Rotated(float degrees) => node.Setup(o => o.Rotation = degrees);

        /// <summary>The gap between the children of a row, column or grid.</summary>
        public T Gap(float spacing) => node.Setup(o => Group<LayoutGroup>(o).Spacing = spacing);

        public T Pad(Edges padding) => node.Setup(o => Group<LayoutGroup>(o).Padding = padding);

        /// <summary>Where a row's or column's children sit along it.</summary>
        public T Justify(Align align) => node.Setup(o => Group<LinearLayout>(o).Justify = align);

        /// <summary>Where a row's or column's children sit across it.</summary>
        public T AlignItems(Align align) => node.Setup(o => Group<LinearLayout>(o).CrossAlign = align);

        private T Anchored(Vector2 min, Vector2 max, Vector2 pivot, float x, float y) =>
            node.Setup(o => (o.AnchorMin, o.AnchorMax, o.Pivot, o.AnchoredPosition, o.IgnoresGroup) =
                (min, max, pivot, new Vector2(x, y), true));
    }

    private static TGroup Group<TGroup>(SceneObject target) where TGroup : LayoutGroup
    {
        target.InvalidateLayout();
        return target.GetComponent<TGroup>() ?? throw new InvalidOperationException($"{target} has no {typeof(TGroup).Name}.");
    }
}
