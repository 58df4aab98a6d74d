namespace Quillmoor.Engine.Scenes;

/// <summary>The tree of all loaded scenes, beside the objects that outlive them.</summary>
public sealed class Stage
{
    private SceneObject? mainScene;

    internal Stage() => Persistent.SetParent(Root);

    public static Stage Current => Runtime.Current.Stage;

    public SceneObject Root { get; } = SceneObject.CreateStageRoot();

    /// <summary>The root of the scene that was loaded last in place of all others; it takes in parentless instances.</summary>
    public SceneObject MainScene
    {
        get => mainScene ??= AddScene("Empty");
        internal set => mainScene = value;
    }

    internal SceneObject Persistent { get; } = new("Persistent");

    /// <summary>The first running component of a type in any scene.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component =>
        [.. Current.Root.GetComponentsInChildren<T>(includeInactive).Where(component => includeInactive || component.Enabled)];

    internal SceneObject AddScene(string name)
    {
        var scene = new SceneObject(name);
        scene.SetParent(Root);
        return scene;
    }

    internal void UnloadScenes()
    {
        foreach (var scene in Root.Children.Where(child => child != Persistent).ToList())
            scene.DestroyNow();
        mainScene = null;
    }

    internal void Broadcast(Action<Component> notify)
    {
        foreach (var component in Root.GetComponentsInChildren<Component>().Where(c => c.IsRunning).ToList())
            Log.Guard(component, notify);
    }
}
