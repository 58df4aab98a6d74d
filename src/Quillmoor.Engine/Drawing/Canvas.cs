namespace Quillmoor.Engine.Drawing;

/// <summary>
/// Draws its subtree above everything of a lower order, in whichever scene; without an order it keeps its parent's.
/// Disabling it hides the subtree while the components there keep running.
/// </summary>
public sealed class Canvas(int? order = null) : Component
{
    public int? Order { get; set; } = order;
}
