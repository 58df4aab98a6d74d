namespace Quillmoor.Art.Ghosts;

/// <summary>Marks a ghost that fills its whole picture; the others are drawn smaller.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BossAttribute : Attribute;
