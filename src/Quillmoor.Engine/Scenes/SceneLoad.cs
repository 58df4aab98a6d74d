namespace Quillmoor.Engine.Scenes;

/// <summary>A scene on its way onto the stage.</summary>
public sealed class SceneLoad : IWait
{
    public const float HeldProgress = 0.9f;

    internal SceneLoad(string name, bool additive) => (Name, IsAdditive) = (name, additive);

    public string Name { get; }

    /// <summary>While off, the load stops at <see cref="HeldProgress"/> and nothing of the scene exists.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>The root of the scene, once it is on the stage.</summary>
    public SceneObject? Scene { get; internal set; }

    internal bool IsAdditive { get; }
}
