namespace Quillmoor.Engine.Scenes;

/// <summary>A scene object, or a component standing for the object that carries it. Layouts are trees of these.</summary>
public interface INode
{
    SceneObject Owner { get; }

    bool IsDestroyed { get; }
}
