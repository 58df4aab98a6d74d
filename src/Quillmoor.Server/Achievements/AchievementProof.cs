namespace Quillmoor.Server.Achievements;

/// <summary>
/// Checks a claim against the statistics sent with it, and against what the server knows itself. Amounts outgrow a double,
/// so logarithms are compared.
/// </summary>
internal static class AchievementProof
{
    // The game compares its counters as floats, which may round a large one up to the goal.
    private const double Tolerance = 1e-7;
    private const double TimerResolution = 0.001;

    /// <param name="vipLevel">The level of the VIP points that the server holds.</param>
    /// <param name="accountAge">The seconds since the server made the account, which no time played can exceed.</param>
    public static bool ShowsPermanent(PlayerData record, AchievementData achievement, int vipLevel, long accountAge)
    {
        var statistics = record.PlayerStatistics;
        return achievement.Type switch
        {
            AchievementType.VIP_LEVEL => Reaches(achievement, vipLevel),
            AchievementType.TIME_ACTIVE => Reaches(achievement, Math.Min(statistics.LongestSecondsActive, accountAge)),
            AchievementType.PLAYTIME => Reaches(achievement, Math.Min(record.Player.Playtime, accountAge)),
            AchievementType.TIME_LEFT => (statistics.SmallestSecondsBossWin > 0 || statistics.TrappedBosses > 0)
                && statistics.SmallestSecondsBossWin <= Math.Pow(10, Goal(achievement)) + TimerResolution,
            AchievementType.MAX_STAGE when PlayerRecords.IsFromIntro(record) => false,
            AchievementType.AMOUNT_GOLD => Reaches(achievement, statistics.TotalGoldValue, statistics.TotalGoldExponent),
            AchievementType.IDLE_DPS => Reaches(achievement, statistics.MaxIdleDPSValue, statistics.MaxIdleDPSExponent),
            _ => Reaches(achievement, Counter(statistics, achievement.Type)),
        };
    }

    public static bool ShowsTimed(PlayerData record, AchievementData achievement, long periodStart)
    {
        var progress = record.PlayerStatistics.CurrentAchievementsProgress.Find(entry =>
            entry.Achievement.Id == achievement.Id && entry.Achievement.AchievementStart == periodStart);

        // A big number travels as an object of exponents and their groups.
        return JsonUtil.TryDeserialize(progress?.LocalProgressString, out Dictionary<int, int>? groups)
            && Reaches(achievement, groups.Sum(group => group.Value * Math.Pow(10, group.Key)));
    }

    private static bool Reaches(AchievementData achievement, double value, int exponent = 0) =>
        Math.Log10(value) + exponent >= Goal(achievement) - Tolerance;

    private static double Goal(AchievementData achievement) => Math.Log10(achievement.AmountValue) + achievement.AmountExponent;

    private static int Counter(PlayerStatistics statistics, AchievementType type) => type switch
    {
        AchievementType.TRAP_GHOST => statistics.TrappedGhosts,
        AchievementType.TRAP_BOSS => statistics.TrappedBosses,
        AchievementType.AMOUNT_RAINBOW => statistics.NumRainbowGhosts,
        AchievementType.AMOUNT_PRESTIGE => statistics.NumPrestiges,
        AchievementType.AMOUNT_ITEM => statistics.NumItems,
        AchievementType.AMOUNT_LEGENDARY => statistics.NumLegendaries,
        AchievementType.AMOUNT_TAP => statistics.NumTaps,
        AchievementType.AMOUNT_CRIT => statistics.NumCrits,
        AchievementType.AMOUNT_TREATS => statistics.TotalTreats,
        AchievementType.AMOUNT_PHOTOS => statistics.NumPhotos,
        AchievementType.AMOUNT_CHESTS => statistics.NumChests,
        AchievementType.CONTRACTS_LEVEL => statistics.TotalContractLevels,
        AchievementType.CONTRACTS_UNLOCKED => statistics.NumContractsUnlocked,
        AchievementType.MAX_STAGE => statistics.MaxStage,
        AchievementType.COMPANIONS_LEVEL => statistics.TotalCompanionLevels,
        AchievementType.COMPANIONS_OWNED => statistics.NumCompanions,
        AchievementType.MOCKTAILS_USED => statistics.MocktailUsed,
        AchievementType.TRAPS_LEVEL => statistics.TotalTrapLevels,
        AchievementType.AMOUNT_DEFEATED => statistics.CurrentDefeatedAmount,
        AchievementType.AMOUNT_RETREAT => statistics.CurrentRetreatAmount,
        _ => 0,
    };
}
