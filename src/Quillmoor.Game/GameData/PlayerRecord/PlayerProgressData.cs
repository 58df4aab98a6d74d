namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>Where the player stands in the current run.</summary>
public sealed class PlayerProgressData
{
    /// <summary>The position within the stage, from 1. The last position is the boss.</summary>
    public int CurrentEnemy = 1;

    /// <summary>The stage, from 1.</summary>
    public int CurrentLevel = 1;

    public bool IsReaperDefeated;

    /// <summary>The index of the agent shown for each contract group, by group index.</summary>
    public Dictionary<int, int> PlayerSelectedAgents = [];
}
