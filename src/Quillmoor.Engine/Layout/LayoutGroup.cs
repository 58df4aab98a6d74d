/*
 * Gathers the children that a group places and holds the spacing and padding that its subclasses
 * measure and arrange with.
 */
namespace Quillmoor.Engine.Layout;

/// <summary>Places the active children of its object. Set it up before it is first shown.</summary>
public abstract class LayoutGroup : Component, ILayoutGroup
{
    private readonly List<SceneObject> members = [];

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    public abstract float MeasureWidth();

    public abstract float MeasureHeight(float width);

    void ILayoutGroup.Arrange(Vector2 size) => Arrange(size);

    protected abstract void Arrange(Vector2 size);

    /// <summary>
    /// One gap fewer than children, and none for an empty group.
    /// </summary>
    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    protected List<SceneObject> CollectMembers()
    {
        // The same list is refilled on each call, so a result holds only until the next one.
        members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].IsPlacedByGroup)
                members.Add(Owner.Children[i]);
        }

        return members;
    }
}
