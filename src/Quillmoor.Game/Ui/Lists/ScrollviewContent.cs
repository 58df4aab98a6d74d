namespace Quillmoor.Game.Ui.Lists;

/// <summary>A built row of a recycling list.</summary>
public sealed class ScrollviewContent(SceneObject go, int index)
{
    public SceneObject go { get; } = go;

    /// <summary>Which source the row shows.</summary>
    public int index { get; set; } = index;
}
