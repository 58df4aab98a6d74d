/*
 * Deals with achievements that are being collected: it records the time, passes stars on to the
 * platform and collects hidden achievements by itself. The handlers for playtime, VIP level and
 * active time read their value through GetCounter and hand it to CheckHiddenAchievement, as the
 * battle and item handlers do with theirs. The dictionary of collected ids is the guard against
 * collecting twice.
 */
namespace Quillmoor.Game.GameData.Achievements;

public sealed partial class AchievementDataController
{
    /// <summary>
    /// Looked up on each use and null where no such service is found, so callers must allow for its
    /// absence.
    /// </summary>
    private static IPlatformAchievements? PlatformAchievements => Application.FindService<IPlatformAchievements>();

    /// <summary>Marks an achievement as collected. The server's time wins, since periods are measured by its clock.</summary>
    public void AddNewlyCollectedAchievement(AchievementData achievement) =>
        collectedAchievements.TryAdd(achievement.Id, TimeHelper.UnixTimestampNow());

    /// <summary>Brings the platform's achievement of the same type up to the collected number of stars.</summary>
    public void IncrementPlatformAchievement(AchievementData? achievement)
    {
        // Time-limited and hidden achievements have no counterpart on the platform, so they stop
        // here.
        if (achievement is not { Id: not 0, Duration: AchievementDuration.UNLIMITED, Hidden: false }
            || PlatformAchievements is not { } platform)
        {
            return;
        }

        var id = EnumConversions.GetAchievementTypePlatformId(achievement.Type);
        // Levels start at 0, so level 2 means three stars. If the platform stands at one step, it
        // is raised by two; if it already has three or more, nothing is sent.
        var stars = achievement.Level + 1;
        if (string.IsNullOrEmpty(id) || !platform.TryGetSteps(id, out var steps) || steps >= stars)
            return;

        platform.Increment(id, stars - steps);

        // The platform announces the last star itself.
        if (stars < IPlatformAchievements.TotalSteps)
        {
            var name = Formats.GetAchievementString(achievement.Type);
            platform.ShowToast(GetLocaFromFile(LocaFile.Achievements, "platformStars",
                new TranslateOption("%name%", name), new TranslateOption("%value%", stars)));
        }
    }

    public void OnPlaytimeUpdated() =>
        CheckHiddenAchievement(Constants.ACHIEVEMENT_ID_PLAYTIME, GetCounter(AchievementType.PLAYTIME));

    public void CheckVipLevel() =>
        CheckHiddenAchievement(Constants.ACHIEVEMENT_ID_VIP_LEVEL, GetCounter(AchievementType.VIP_LEVEL));

    public void OnActiveGameTimeUpdated() =>
        CheckHiddenAchievement(Constants.ACHIEVEMENT_ID_TIME_ACTIVE, GetCounter(AchievementType.TIME_ACTIVE));

    /// <summary>Hidden achievements have no row with a button, so they collect themselves.</summary>
    private void CheckHiddenAchievement(long achievementId, float currentProgress)
    {
        // The dictionary is asked before the catalogue, which is searched entry by entry. An id
        // that the catalogue lacks is passed over silently.
        if (collectedAchievements.ContainsKey(achievementId)
            || !AchievementCatalogue.TryGetAchievementFromId(achievementId, out var achievement))
        {
            return;
        }

        var progress = BigNumber.FloatToBigNumber(currentProgress);
        // Time left is the one type where a smaller value is better: with 1 required, 0.8 seconds
        // reaches it, while a count of 0.8 would not.
        var isReached = achievement.Type == AchievementType.TIME_LEFT
            ? progress <= achievement.RequiredAmount
            : progress >= achievement.RequiredAmount;
        if (isReached)
            CurrentPlayer.CollectAchievementReward(achievement, PopupType.NONE, null);
    }
}
