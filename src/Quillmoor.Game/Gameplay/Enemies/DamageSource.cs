namespace Quillmoor.Game.Gameplay.Enemies;

/// <summary>What a hit on a ghost came from.</summary>
public enum DamageSource
{
    None = 0,
    Debug = 1,
    Tap = 2,
    Passive = 3,
    Skill = 4,
}
