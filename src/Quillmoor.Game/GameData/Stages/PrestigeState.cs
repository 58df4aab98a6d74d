namespace Quillmoor.Game.GameData.Stages;

/// <summary>Where the player stands with the reaper that ends every hundredth stage.</summary>
[Flags]
public enum PrestigeState
{
    None = 1,
    ReaperIsToDefeat = 2,
    IsFightingTheReaper = 4,
}
