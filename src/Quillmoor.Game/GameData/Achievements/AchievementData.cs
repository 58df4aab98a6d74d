using System.Text.Json.Serialization;

namespace Quillmoor.Game.GameData.Achievements;

/// <summary>A goal on one of the player's statistics, and what reaching it pays.</summary>
public sealed class AchievementData
{
    private BigNumber? requiredAmount;

    public long Id { get; set; }
    public AchievementType Type { get; set; }
    public int AmountExponent { get; set; }
    public int AmountValue { get; set; }

    /// <summary>The level within its type and duration, from 0; shown as one to five stars.</summary>
    public int Level { get; set; }

    public int RewardPremium { get; set; }
    public AchievementDuration Duration { get; set; }

    /// <summary>The Unix time at which the current period began, once the server has put the achievement on offer.</summary>
    public long AchievementStart { get; set; }

    public bool Hidden { get; set; }

    /// <summary>The avatar that the achievement unlocks, or 0.</summary>
    public long UnlockedItemId { get; set; }

    [JsonIgnore]
    public BigNumber RequiredAmount => requiredAmount ??= new(AmountExponent, AmountValue);
}
