namespace Quillmoor.Engine.Scenes;

/// <summary>A recipe for a tree of objects that is needed more than once.</summary>
public sealed class Template(Func<INode> build)
{
    private Vector2? size;

    /// <summary>The size that an instance has by itself, outside any parent.</summary>
    public Vector2 Size => size ??= build().Owner.Size;

    /// <summary>
    /// Builds an instance under a parent (the main scene by default); if that is active, it is created at once.
    /// </summary>
    public SceneObject Instantiate(INode? parent = null)
    {
        var instance = build().Owner;
        instance.SetParent(parent ?? Stage.Current.MainScene);
        return instance;
    }

    /// <summary>Builds an instance and returns the component of its root.</summary>
    public T Instantiate<T>(INode? parent = null) where T : class =>
        Instantiate(parent).GetComponent<T>() ?? throw new InvalidOperationException($"The template has no {typeof(T).Name}.");
}
