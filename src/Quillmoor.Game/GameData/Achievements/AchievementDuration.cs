namespace Quillmoor.Game.GameData.Achievements;

/// <summary>The period of a time-limited achievement, or <see cref="UNLIMITED"/> for a permanent one.</summary>
public enum AchievementDuration
{
    HOUR = 0,
    DAY_EASY = 1,
    DAY_HARD = 2,
    WEEK = 3,
    MONTH = 4,
    YEAR = 5,
    UNLIMITED = 6,
}
