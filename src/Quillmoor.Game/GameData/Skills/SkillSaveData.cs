namespace Quillmoor.Game.GameData.Skills;

/// <summary>A running skill as the player record stores it. Times are in seconds, the start in Unix time.</summary>
public sealed class SkillSaveData
{
    /// <summary>The casting item, or a negative number for a Crazy Gamble.</summary>
    public long ItemId { get; set; }

    public long SkillId { get; set; }

    public int Duration { get; set; }

    public int Cooldown { get; set; }

    public long SkillStartTime { get; set; }
}
