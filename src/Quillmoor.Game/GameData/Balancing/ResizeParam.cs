namespace Quillmoor.Game.GameData.Balancing;

/// <summary>How a label pulses: it grows to a scale at a speed in scale units a second, and is held there for a time.</summary>
public sealed class ResizeParam(float maxSizeDuration, float scaleFactor, float scaleSpeed)
{
    public readonly float maxSizeDuration = maxSizeDuration;
    public readonly float scaleFactor = scaleFactor;
    public readonly float scaleSpeed = scaleSpeed;
}
