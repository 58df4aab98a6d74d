using System.Text.Json.Serialization;

namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>Where the player stands in the current run.</summary>
public sealed class PlayerProgressData : IJsonOnDeserializing, IJsonOnDeserialized
{
    /// <summary>The position within the stage, from 1. The last position is the boss.</summary>
    public int CurrentEnemy = 1;

    /// <summary>The stage, from 1.</summary>
    public int CurrentLevel = 1;

    public bool IsReaperDefeated;

    /// <summary>The index of the agent shown for each contract group, by group index.</summary>
    public Dictionary<int, int> PlayerSelectedAgents = [];

    /// <summary>True when the text that this was read from gave no stage, or gave it as null or 0; it is then 1.</summary>
    [JsonIgnore]
    public bool LackedItsStage { get; private set; }

    void IJsonOnDeserializing.OnDeserializing() => CurrentLevel = 0;

    void IJsonOnDeserialized.OnDeserialized()
    {
        LackedItsStage = CurrentLevel == 0;
        if (LackedItsStage)
            CurrentLevel = 1;
    }
}
