namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>A time-limited achievement on offer and the Unix time at which its period began.</summary>
public sealed class CurrentAchievementDTO
{
    public long Id { get; set; }
    public long AchievementStart { get; set; }
}
