namespace Quillmoor.Engine.Scenes;

/// <summary>Loads scenes by name. A scene is a function that builds its top-level objects.</summary>
public static class SceneLoader
{
    private static SceneDirector Director => Runtime.Current.Scenes;

    public static void Register(string name, Func<IEnumerable<INode>> build) => Director.Register(name, build);

    /// <summary>Replaces every loaded scene at the start of the next frame.</summary>
    public static SceneLoad Load(string name) => Director.Enqueue(new SceneLoad(name, additive: false));

    /// <summary>Adds a scene to those loaded. Clear <see cref="SceneLoad.AllowActivation"/> to hold it back.</summary>
    public static SceneLoad LoadAdditive(string name) => Director.Enqueue(new SceneLoad(name, additive: true));
}
