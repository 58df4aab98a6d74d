/*
 * Holds the state that the other parts of the class work on, and turns it into answers about
 * achievements. Initialize must run first, as it swaps the empty defaults for the objects of the
 * player's record. From then on handlers change the statistics in place and raise
 * OnStatisticsChanged with just the type, and a listener can ask GetActiveAchievement and
 * GetAchievementProgress for the rest. Progress comes from one of three places: the time-limited
 * entries, the two big numbers stored as pairs, or GetCounter.
 */
namespace Quillmoor.Game.GameData.Achievements;

/// <summary>Keeps the player's statistics and answers how far each achievement has come.</summary>
public sealed partial class AchievementDataController : IDataController
{
    /// <summary>
    /// Lies below zero, so a type without a counter cannot reach a requirement of zero or more.
    /// </summary>
    private const float NoProgress = -1;

    private PlayerStatistics playerStatistics = new();
    /// <summary>
    /// Maps the id of a collected achievement to the Unix time at which it was collected.
    /// </summary>
    private Dictionary<long, long> collectedAchievements = [];

    public event Action<AchievementType>? OnStatisticsChanged;

    /// <summary>
    /// Rebuilt from the stored pair on each read, so it holds the top group only, unlike
    /// exactGoldTotal.
    /// </summary>
    private BigNumber StoredGoldTotal => new(playerStatistics.TotalGoldExponent, playerStatistics.TotalGoldValue);
    private BigNumber BestPassiveDamage => new(playerStatistics.MaxIdleDPSExponent, playerStatistics.MaxIdleDPSValue);

    /// <summary>Takes the player record's own parts, so that every change is in the record at once.</summary>
    public void Initialize(
        List<CurrentAchievementDTO> limitedAchievements,
        Dictionary<long, long> collectedAchievements,
        PlayerStatistics playerStatistics,
        List<LimitedAchievementProgressData> limitedAchievementsProgresses)
    {
        this.collectedAchievements = collectedAchievements;
        this.playerStatistics = playerStatistics;
        this.limitedAchievementsProgresses = limitedAchievementsProgresses;
        // Has to follow the assignment of the statistics, from which the stored total is read.
        exactGoldTotal = StoredGoldTotal;
        // Comes last, because it removes and adds entries in the progress list assigned above.
        InitializeLimitedAchievements(limitedAchievements);
    }

    /// <summary>Forgets what the scripted intro has counted.</summary>
    public void ResetStatistics()
    {
        // The entries are set to zero in place and the same list moves into the new statistics, so
        // other holders of the list see the reset too.
        var progresses = playerStatistics.CurrentAchievementsProgress;
        foreach (var progress in progresses)
            progress.Progress = BigNumber.Zero;

        PlatformAchievements?.ResetAllAchievements();
        playerStatistics = new PlayerStatistics { CurrentAchievementsProgress = progresses };
        // The record still points to the old object. Without this line, later changes would go
        // into statistics that the record does not hold.
        CurrentPlayer.GetUpdatedPlayerData().PlayerStatistics = playerStatistics;
        // Otherwise the next gain of gold would write the old total back into the record.
        exactGoldTotal = BigNumber.Zero;
        CurrentPlayer.ForgetSnapshot();
    }

    public bool IsAchievementCollected(AchievementData achievement) => collectedAchievements.ContainsKey(achievement.Id);

    /// <summary>The first uncollected level of a row. A finished row gives its last, unless collected ones are ignored.</summary>
    public AchievementData? GetActiveAchievement(AchievementType type, AchievementDuration duration, bool ignoreCollected)
    {
        // Relies on the catalogue being sorted by level within a duration. With levels 0 and 1 of
        // five collected, it gives level 2; with all five collected, it gives level 4, or null if
        // collected ones are ignored. A row without visible entries gives null in both cases.
        AchievementData? highest = null;
        foreach (var achievement in AchievementCatalogue.AllAchievements)
        {
            if (achievement.Type != type || achievement.Duration != duration || achievement.Hidden)
                continue;
            if (!IsAchievementCollected(achievement))
                return achievement;

            highest = achievement;
        }

        return ignoreCollected ? null : highest;
    }

    /// <summary>The amount to compare with <see cref="AchievementData.RequiredAmount"/>.</summary>
    public BigNumber GetAchievementProgress(AchievementData achievementData) => achievementData switch
    {
        { Duration: not AchievementDuration.UNLIMITED } => GetLimitedAchievementProgress(achievementData),
        { Type: AchievementType.AMOUNT_GOLD } => StoredGoldTotal,
        { Type: AchievementType.IDLE_DPS } => BestPassiveDamage,
        _ => BigNumber.FloatToBigNumber(GetCounter(achievementData.Type)),
    };

    /// <summary>
    /// Gives the current value of a type that fits a plain number. Gold and passive damage have no
    /// arm, because GetAchievementProgress answers them from their pairs beforehand. VIP level and
    /// playtime are worked out at the time of the call rather than read from the statistics. A new
    /// type needs its own arm, or it reads as NoProgress.
    /// </summary>
    private float GetCounter(AchievementType type) => type switch
    {
        AchievementType.TRAP_GHOST => playerStatistics.TrappedGhosts,
        AchievementType.TRAP_BOSS => playerStatistics.TrappedBosses,
        AchievementType.AMOUNT_RAINBOW => playerStatistics.NumRainbowGhosts,
        AchievementType.AMOUNT_PRESTIGE => playerStatistics.NumPrestiges,
        AchievementType.AMOUNT_ITEM => playerStatistics.NumItems,
        AchievementType.AMOUNT_LEGENDARY => playerStatistics.NumLegendaries,
        AchievementType.AMOUNT_TAP => playerStatistics.NumTaps,
        AchievementType.AMOUNT_CRIT => playerStatistics.NumCrits,
        AchievementType.AMOUNT_TREATS => playerStatistics.TotalTreats,
        AchievementType.AMOUNT_PHOTOS => playerStatistics.NumPhotos,
        AchievementType.AMOUNT_CHESTS => playerStatistics.NumChests,
        AchievementType.CONTRACTS_LEVEL => playerStatistics.TotalContractLevels,
        AchievementType.CONTRACTS_UNLOCKED => playerStatistics.NumContractsUnlocked,
        AchievementType.MAX_STAGE => playerStatistics.MaxStage,
        AchievementType.COMPANIONS_LEVEL => playerStatistics.TotalCompanionLevels,
        AchievementType.COMPANIONS_OWNED => playerStatistics.NumCompanions,
        AchievementType.MOCKTAILS_USED => playerStatistics.MocktailUsed,
        AchievementType.TRAPS_LEVEL => playerStatistics.TotalTrapLevels,
        AchievementType.AMOUNT_DEFEATED => playerStatistics.CurrentDefeatedAmount,
        AchievementType.AMOUNT_RETREAT => playerStatistics.CurrentRetreatAmount,
        AchievementType.TIME_LEFT => playerStatistics.SmallestSecondsBossWin,
        AchievementType.TIME_ACTIVE => playerStatistics.LongestSecondsActive,
        AchievementType.VIP_LEVEL => PlayerVip.CalculateVipLevel(-1),
        AchievementType.PLAYTIME => Tracker.GetPlaytimeNow(),
        _ => NoProgress,
    };

    private void NotifyListeners(AchievementType type) => OnStatisticsChanged?.Invoke(type);
}
