/*
 * Turns table rows into one flat list of achievements. A row of the first table yields a permanent
 * achievement for each level and a timed one for each duration column it fills, while a row of the
 * hidden table yields exactly one. All of them start from Goal, which sets the row's own id, and
 * the callers then shift that id where needed and fill in the reward.
 */
namespace Quillmoor.Server.Content;

/// <summary>Builds the permanent achievements' levels, the pools of timed ones, and the hidden ones.</summary>
internal static class AchievementBuilder
{
    /// <summary>
    /// Levels 0 to 9 of a row with id 200 take 200 to 209, and its timed achievements count from
    /// 210 plus the duration's number, so an eleventh level would reach into that range.
    /// </summary>
    private const int TimedIdOffset = 10;

    public static List<AchievementData> Achievements(SourceTables tables) =>
    [
        .. tables["achievements"].SelectMany(row => Permanent(tables, row).Concat(Timed(tables, row))),
        .. tables["hidden-achievements"].Select(Hidden),
    ];

    private static IEnumerable<AchievementData> Permanent(SourceTables tables, ContentRow row) =>
        row.List("levels").Select((amount, level) =>
        {
            var achievement = Goal(row, amount, AchievementDuration.UNLIMITED);
            achievement.Id += level;
            achievement.Level = level;
            // Reward picks by level, so the level has to be set before this call.
            achievement.RewardPremium = Reward(tables, row, achievement);
            return achievement;
        });

    private static IEnumerable<AchievementData> Timed(SourceTables tables, ContentRow row) =>
        Enum.GetValues<AchievementDuration>()
            .Where(duration => duration != AchievementDuration.UNLIMITED && row.Has(duration.ToString()))
            .Select(duration =>
            {
                var achievement = Goal(row, row[duration.ToString()], duration);
                achievement.Id += TimedIdOffset + (int)duration;
                // The level is still 0 here, so this is the first reward listed for the duration.
                achievement.RewardPremium = Reward(tables, row, achievement);
                return achievement;
            });

    private static AchievementData Hidden(ContentRow row)
    {
        var achievement = Goal(row, row["amount"], AchievementDuration.UNLIMITED);
        achievement.Hidden = true;
        achievement.RewardPremium = row.Int("premium");
        achievement.UnlockedItemId = row.Int("avatar");
        return achievement;
    }

    private static AchievementData Goal(ContentRow row, string amount, AchievementDuration duration)
    {
        // AchievementProof compares log10(value) + exponent, so 2.5 with exponent 6 is a goal of
        // 2.5 million.
        var (value, exponent) = row.ParseAmount(amount);
        return new AchievementData
        {
            Id = row.Int("id"),
            Type = row.Member<AchievementType>("type"),
            Duration = duration,
            AmountValue = value,
            AmountExponent = exponent,
        };
    }

    private static int Reward(SourceTables tables, ContentRow row, AchievementData achievement)
    {
        var rewards = row.Find(tables["achievement-rewards"], "duration", achievement.Duration.ToString());
        var amount = rewards.List("premium").ElementAtOrDefault(achievement.Level);
        return rewards.Parse<int>(amount ?? throw row.Error("it has more levels than there are rewards"));
    }
}
