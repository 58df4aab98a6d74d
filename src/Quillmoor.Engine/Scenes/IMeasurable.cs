namespace Quillmoor.Engine.Scenes;

/// <summary>A component that knows how much room its object needs.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>A component that places its object's children.</summary>
internal interface ILayoutGroup : IMeasurable
{
    void Arrange(Vector2 size);
}
