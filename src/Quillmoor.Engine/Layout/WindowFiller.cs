namespace Quillmoor.Engine.Layout;

/// <summary>Keeps its object as large as the whole window, beyond the centre column: for backdrops and overlays.</summary>
public sealed class WindowFiller : Component
{
    protected override void OnAttached()
    {
        Owner.At(Anchor.Center).Bleeds = true;
        Owner.Size = Viewport.ColumnSize;
    }

    protected override void OnEnabled() => OnFrameEnd();

    protected override void OnFrameEnd() => Owner.Size = Viewport.Current.WindowSize + new Vector2(4);
}
