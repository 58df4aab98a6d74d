/*
 * Checks the shipped achievements and VIP levels against the rest of the same database, so a goal
 * can't ask for more than the game holds. The tests read the shared static Database and change
 * nothing, so they can run in any order. Levels picks the permanent, visible goals of one type in
 * database order, Amount turns each into a plain number, and AssertRising compares the row. Limits
 * come from counting ghosts, agents and companions, so removing content can fail a test here
 * although no goal was touched.
 */
using static Quillmoor.Server.Tests.Content.ShippedContent;

namespace Quillmoor.Server.Tests.Content;

/// <summary>Achievements and VIP levels: they rise, and a player can reach them.</summary>
public class GoalContentTests
{
    /// <summary>
    /// The types a goal with a time limit may have; a timed goal of another type fails the pool
    /// test.
    /// </summary>
    private static readonly AchievementType[] CountedPerPeriod =
    [
        AchievementType.TRAP_GHOST, AchievementType.TRAP_BOSS, AchievementType.AMOUNT_RAINBOW, AchievementType.AMOUNT_PRESTIGE,
        AchievementType.AMOUNT_TAP, AchievementType.AMOUNT_CRIT, AchievementType.AMOUNT_CHESTS, AchievementType.CONTRACTS_LEVEL,
        AchievementType.TRAPS_LEVEL, AchievementType.COMPANIONS_LEVEL, AchievementType.MOCKTAILS_USED,
    ];

    /// <summary>
    /// An ImageSmall of "none" keeps a ghost out of the album, so this is the most distinct photos
    /// a player can collect.
    /// </summary>
    private static readonly int GhostsInAlbum = Database.enemies.Count(enemy => enemy.ImageSmall != "none");

    [Fact]
    public void EachPermanentTypeHasFiveRisingLevels()
    {
        // The range follows the enum's numeric order, so a member inserted between NONE and
        // TRAPS_LEVEL needs five levels as well.
        var types = Enum.GetValues<AchievementType>()
            .Where(type => type is > AchievementType.NONE and <= AchievementType.TRAPS_LEVEL);

        Assert.All(types.Select(Levels), levels =>
        {
            Assert.Equal([0, 1, 2, 3, 4], levels.Select(level => level.Level));
            AssertRising(levels.Select(Amount));
            AssertRising(levels.Select(level => (double)level.RewardPremium));
        });
    }

    [Fact]
    public void CollectionsAskForNoMoreThanThereIs()
    {
        // An agent whose OrderValue leaves 10 when divided by 30 leads its group and isn't counted
        // as unlockable: 10 and 40 drop out, 20 and 30 count.
        var agents = Items(ItemType.CONTRACT);
        (AchievementType Type, int Most)[] limits =
        [
            (AchievementType.AMOUNT_PHOTOS, GhostsInAlbum),
            (AchievementType.AMOUNT_ITEM, agents.Count * 2),
            (AchievementType.AMOUNT_LEGENDARY, agents.Count * 2),
            (AchievementType.CONTRACTS_UNLOCKED, agents.Count(agent => agent.OrderValue % 30 != 10)),
            (AchievementType.COMPANIONS_OWNED,
                Items(ItemType.COMPANION).Count(item => item.ContractType != ContractType.INFERNAL)),
        ];

        Assert.All(limits, limit => Assert.InRange(Amount(Levels(limit.Type)[^1]), 1, limit.Most));
    }

    [Fact]
    public void EveryPeriodHasAPoolOfGoalsThatAreCountedPerPeriod()
    {
        var timed = Database.achievements.FindAll(achievement => achievement.Duration != AchievementDuration.UNLIMITED);

        // The last enum value is dropped from the expected periods. This holds only while
        // UNLIMITED is the highest, because the timed goals exclude it.
        Assert.Equal(Enum.GetValues<AchievementDuration>()[..^1], timed.Select(goal => goal.Duration).Distinct().Order());
        Assert.All(timed, goal => Assert.Contains(goal.Type, CountedPerPeriod));
    }

    [Fact]
    public void TheHiddenAchievementsAreThoseThatTheGameTests() => Assert.Equal(
        [
            (Constants.ACHIEVEMENT_ID_RETREAT, AchievementType.AMOUNT_RETREAT),
            (Constants.ACHIEVEMENT_ID_TIME_LEFT, AchievementType.TIME_LEFT),
            (Constants.ACHIEVEMENT_ID_VIP_LEVEL, AchievementType.VIP_LEVEL),
            (Constants.ACHIEVEMENT_ID_TIME_ACTIVE, AchievementType.TIME_ACTIVE),
            (Constants.ACHIEVEMENT_ID_PLAYTIME, AchievementType.PLAYTIME),
            (Constants.ACHIEVEMENT_ID_AMOUNT_DEFEATED, AchievementType.AMOUNT_DEFEATED),
            (Constants.ACHIEVEMENT_ID_KRAZY_COW, AchievementType.CONTRACTS_LEVEL),
        ],
        Database.achievements.Where(goal => goal.Hidden).Select(goal => (goal.Id, goal.Type)));

    [Fact]
    public void PhotosAloneReachEveryVipLevel()
    {
        // Levels count from 1, and Number fails when a level's balancing value is missing or
        // present twice.
        var thresholds = Enumerable.Range(1, (int)Number(Constants.TOTAL_VIP_LEVELS))
            .Select(level => (double)Number(Constants.PREFIX_VIP_LEVELS + level)).ToList();

        AssertRising(thresholds);
        Assert.InRange(thresholds[^1], 1, GhostsInAlbum);
    }

    /// <summary>
    /// Both filters are needed: CONTRACTS_LEVEL, for one, is also the type of a hidden goal and may
    /// be that of a timed one.
    /// </summary>
    private static List<AchievementData> Levels(AchievementType type) => Database.achievements.FindAll(
        goal => goal.Type == type && goal is { Duration: AchievementDuration.UNLIMITED, Hidden: false });

    /// <summary>
    /// Value and power of ten are stored apart: 2.5 with exponent 6 gives 2,500,000.
    /// </summary>
    private static double Amount(AchievementData goal) => goal.AmountValue * Math.Pow(10, goal.AmountExponent);

    /// <summary>
    /// Distinct makes the rise strict: 1, 2, 2 becomes 1, 2 and no longer equals the input.
    /// </summary>
    private static void AssertRising(IEnumerable<double> values) => Assert.Equal(values.Distinct().Order(), values);
}
