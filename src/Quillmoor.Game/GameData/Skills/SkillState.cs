namespace Quillmoor.Game.GameData.Skills;

/// <summary>The phase of a timed skill.</summary>
public enum SkillState
{
    None = 0,
    Activation = 1,
    Active = 2,
    Cooldown = 3,
    Done = 4,
}
