/*
 * Runs the achievements that the server offers for a period. InitializeLimitedAchievements matches
 * the saved progress to the offer, and Advance then adds each gain to the offered achievements of
 * its type before it notifies listeners. Two lists are joined by achievement id: the catalogue
 * entries on offer, and the progress entries that belong to the player's record. The progress list
 * must be set before the offer is taken, as Initialize does.
 */
namespace Quillmoor.Game.GameData.Achievements;

public sealed partial class AchievementDataController
{
    private List<LimitedAchievementProgressData> limitedAchievementsProgresses = [];
    private List<AchievementData> currentLimitedAchievements = [];

    public event Action? OnLimitedAchievementsUpdated;

    /// <summary>Takes the server's list of time-limited achievements. Progress survives only within its own period.</summary>
    public void InitializeLimitedAchievements(List<CurrentAchievementDTO> currentAchievementDTOs)
    {
        currentLimitedAchievements = AchievementCatalogue.GetAchievementsForDTOs(currentAchievementDTOs);
        // An entry goes when its id is no longer offered, since null differs from any start, or
        // when the start has changed. Progress saved for start 1000 is dropped if the same id now
        // starts at 2000, and the loop below opens a new entry.
        limitedAchievementsProgresses.RemoveAll(progress =>
            currentAchievementDTOs.Find(offered => offered.Id == progress.Achievement.Id)?.AchievementStart
            != progress.Achievement.AchievementStart);

        foreach (var offered in currentAchievementDTOs)
        {
            if (FindProgress(offered.Id) == null)
                limitedAchievementsProgresses.Add(new LimitedAchievementProgressData { Achievement = offered });
        }

        // Raised last, when both lists match the new offer.
        OnLimitedAchievementsUpdated?.Invoke();
    }

    /// <summary>
    /// Gives the first match in the server's order, or null if nothing with that duration is on
    /// offer.
    /// </summary>
    public AchievementData? GetLimitedAchievement(AchievementDuration duration) =>
        currentLimitedAchievements.Find(achievement => achievement.Duration == duration);

    public BigNumber GetLimitedAchievementProgress(AchievementData achievementData) =>
        FindProgress(achievementData.Id)?.Progress ?? BigNumber.Zero;

    private void Advance(AchievementType type, int amount)
    {
        AddLimitedAchievementProgress(type, amount);
        NotifyListeners(type);
    }

    private void AddLimitedAchievementProgress(AchievementType achievementType, int value)
    {
        // A loss of levels does not take back progress already made in the period.
        if (value <= 0)
            return;

        // One gain counts for all offered achievements of the type, so a tap can advance an hourly
        // and a weekly one together.
        foreach (var achievement in currentLimitedAchievements)
        {
            if (achievement.Type != achievementType)
                continue;

            if (FindProgress(achievement.Id) is not { } entry)
            {
                DebugMessage.LogErrorFormat("{0}: There is no progress for the {1} limited achievement with id: {2}",
                    nameof(AchievementDataController), achievement.Duration, achievement.Id);
                return;
            }

            // The assignment runs the setter of Progress, which also rewrites the texts that are
            // stored and sent.
            entry.Progress += new BigNumber(0, value);
        }
    }

    private LimitedAchievementProgressData? FindProgress(long achievementId)
    {
        foreach (var progress in limitedAchievementsProgresses)
        {
            if (progress.Achievement.Id == achievementId)
                return progress;
        }

        return null;
    }
}
