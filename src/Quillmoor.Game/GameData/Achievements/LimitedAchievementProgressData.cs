namespace Quillmoor.Game.GameData.Achievements;

/// <summary>How far the player has come with a time-limited achievement in its current period.</summary>
public sealed class LimitedAchievementProgressData
{
    public CurrentAchievementDTO Achievement { get; set; } = new();

    /// <summary>The progress as big-number text, cut to its top two groups.</summary>
    public string? ServerProgressString { get; set; }

    /// <summary>The progress as big-number text, without fractions.</summary>
    public string? LocalProgressString { get; set; }
}
