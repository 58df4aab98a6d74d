using System.Text.Json.Serialization;

namespace Quillmoor.Game.GameData.Achievements;

/// <summary>How far the player has come with a time-limited achievement in its current period.</summary>
public sealed class LimitedAchievementProgressData
{
    private BigNumber? cachedProgress;

    public CurrentAchievementDTO Achievement { get; set; } = new();

    /// <summary>The progress as big-number text, cut to its top two groups.</summary>
    public string? ServerProgressString { get; set; }

    /// <summary>The progress as big-number text, without fractions.</summary>
    public string? LocalProgressString { get; set; }

    [JsonIgnore]
    public BigNumber Progress
    {
        get => cachedProgress ??=
            BigNumber.FromJson(string.IsNullOrEmpty(LocalProgressString) ? ServerProgressString : LocalProgressString);
        set
        {
            var whole = new BigNumber(value);
            whole.ToInt();
            LocalProgressString = whole.ToJson();
            whole.Round(3);
            ServerProgressString = whole.ToJson();
            cachedProgress = value;
        }
    }
}
