namespace Quillmoor.Game.Gameplay.Battle;

/// <summary>Keeps its object at another's anchored position, or size, or both.</summary>
public sealed class TransformCopy(SceneObject? objectToCopy, bool copyPosition, bool copySize) : Component
{
    protected override void OnFrame()
    {
        if (!objectToCopy.IsAlive())
            return;

        if (copyPosition)
            Owner.AnchoredPosition = objectToCopy.AnchoredPosition;

        if (copySize)
            Owner.Size = objectToCopy.Size;
    }
}
