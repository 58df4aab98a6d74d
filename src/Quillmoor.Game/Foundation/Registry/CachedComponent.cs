namespace Quillmoor.Game.Foundation.Registry;

/// <summary>
/// Base of the singletons and many views. A scene object is its own transform and rectangle, so all three are one.
/// </summary>
public abstract class CachedComponent : Component
{
    public SceneObject cachedSceneObject => Owner;

    public SceneObject cachedTransform => Owner;

    public SceneObject cachedRectTransform => Owner;
}
