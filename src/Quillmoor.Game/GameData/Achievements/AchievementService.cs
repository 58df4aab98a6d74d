using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.GameData.Achievements;

/// <summary>The catalogue of achievements. Lookups give the shared entries themselves.</summary>
public sealed class AchievementService : IService
{
    /// <summary>Sorted by duration, then by level.</summary>
    public List<AchievementData> AllAchievements { get; private set; } = [];

    // A stable sort, so that the rows of the achievements screen keep the database's order.
    public void Initialize(List<AchievementData> achievements) =>
        AllAchievements = [.. achievements.OrderBy(entry => entry.Duration).ThenBy(entry => entry.Level)];

    public bool TryGetAchievementFromId(long id, [NotNullWhen(true)] out AchievementData? achievement)
    {
        achievement = AllAchievements.Find(entry => entry.Id == id);
        return achievement != null;
    }

    public bool TryGetAchievementFromUnlockedItemId(long itemId, out long achievementId)
    {
        var achievement = AllAchievements.Find(entry => entry.UnlockedItemId == itemId);
        achievementId = achievement?.Id ?? 0;
        return achievement != null;
    }

    /// <summary>A new list of the permanent achievements that are not hidden.</summary>
    public List<AchievementData> GetAllUnlimitedAchievements() =>
        AllAchievements.FindAll(entry => entry is { Duration: AchievementDuration.UNLIMITED, Hidden: false });

    /// <summary>The entries of the achievements on offer, each stamped with the start of its period.</summary>
    public List<AchievementData> GetAchievementsForDTOs(List<CurrentAchievementDTO>? achievementDTOs)
    {
        var found = new List<AchievementData>();
        foreach (var offered in achievementDTOs ?? [])
        {
            if (TryGetAchievementFromId(offered.Id, out var achievement))
            {
                achievement.AchievementStart = offered.AchievementStart;
                found.Add(achievement);
            }
            else
            {
                DebugMessage.LogErrorFormat(
                    "{0}: Cannot find any achievement data with id: {1}", nameof(AchievementService), offered.Id);
            }
        }

        return found;
    }
}
