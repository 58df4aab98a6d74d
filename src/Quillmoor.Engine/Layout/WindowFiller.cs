namespace Quillmoor.Engine.Layout;

/// <summary>
/// Keeps its object as large as the whole window, beyond the centre column: for backdrops and overlays. With
/// <paramref name="keepsColumnWidth"/> it only reaches the top and bottom of a tall window, for what stands at those edges.
/// </summary>
public sealed class WindowFiller(bool keepsColumnWidth = false) : Component
{
    protected override void OnAttached()
    {
        Owner.At(Anchor.Center);
        (Owner.Bleeds, Owner.BleedsUpAndDown, Owner.Size) = (!keepsColumnWidth, keepsColumnWidth, Viewport.ColumnSize);
    }

    protected override void OnEnabled() => OnFrameEnd();

    // The whole window has a margin for the rounding of its edges; a node at an edge must meet it exactly.
    protected override void OnFrameEnd() => Owner.Size = keepsColumnWidth
        ? new Vector2(Viewport.ColumnSize.X, Viewport.Current.WindowSize.Y)
        : Viewport.Current.WindowSize + new Vector2(4);
}
