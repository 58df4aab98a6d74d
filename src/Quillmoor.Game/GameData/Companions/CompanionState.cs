namespace Quillmoor.Game.GameData.Companions;

/// <summary>What a companion's card has to show.</summary>
[Flags]
public enum CompanionState
{
    None = 0,
    MaxCompanionLevel = 1,
    MaxAbilityLevel = 2,
    Cooldown = 4,
    Selected = 8,
}
