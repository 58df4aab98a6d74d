namespace Quillmoor.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a named rectangle that carries components. A new object is outside every scene, and its
/// components sleep, until it is given a parent that is in one.
/// </summary>
public sealed partial class SceneObject(string name) : INode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    // The object has just left the scene, and its components have yet to hear of it.
    private bool owesNotice;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, with itself and all its ancestors active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the scene's root down to this object, joined by slashes.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    SceneObject INode.Owner => this;

    public override string ToString() => Path;

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;

        IsActive = active;
        InvalidateLayout();
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of another's children, keeping its anchors and local position.</summary>
    public void SetParent(INode parent)
    {
        if (IsDestroyed)
            return;

        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = parent.Owner;
        Parent.children.Add(this);
        InvalidateLayout();
        RefreshActivity();
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object out of its scene, so that it survives when that is unloaded.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Current.Stage.Persistent);

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.QueueDestruction(this);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component that has no object yet. On an active object it is created at once.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.AttachTo(this);
        return component;
    }

    internal static SceneObject CreateStageRoot() => new("Stage") { IsActiveInScene = true, Size = Viewport.ColumnSize };

    internal void Enlist(Component component)
    {
        components.Add(component);
        RefreshRoles();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        DestroyTree();
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void DestroyTree()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyTree();
        IsDestroyed = true;
    }

    // Flags change for the whole subtree first, and all of it is created before any of it is enabled, so a callback
    // never meets a half-woken neighbour.
    private void RefreshActivity()
    {
        if (!PropagateActivity())
            return;

        if (IsActiveInScene)
        {
            Visit(this, static (component, root) =>
            {
                component.Create();

                // What has just moved itself elsewhere, say to outlive its scene, is missed by the second round.
                if (!component.Owner.IsWithin(root))
                    component.RefreshRunning();
            });
        }

        Visit(this, static (component, _) =>
        {
            if (!component.Owner.IsActiveInScene)
                component.StopAllRoutines();
            component.RefreshRunning();
        });
    }

    private bool PropagateActivity()
    {
        var active = IsActive && Parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
            return false;

        (IsActiveInScene, owesNotice) = (active, !active);
        foreach (var child in children)
            child.PropagateActivity();
        return true;
    }

    private void Visit(SceneObject root, Action<Component, SceneObject> visit)
    {
        owesNotice = false;
        for (var i = 0; i < components.Count; i++)
            visit(components[i], root);
        if (children.Count == 0)
            return;

        // Callbacks may add, move, reorder or deactivate children.
        var pool = System.Buffers.ArrayPool<SceneObject>.Shared;
        var count = children.Count;
        var snapshot = pool.Rent(count);
        children.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            if (snapshot[i].IsActive || snapshot[i].owesNotice)
                snapshot[i].Visit(root, visit);
        }

        pool.Return(snapshot, clearArray: true);
    }
}
