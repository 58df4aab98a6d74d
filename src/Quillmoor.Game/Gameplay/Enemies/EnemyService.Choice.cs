/*
 * Picks the ghost that comes next. GetEnemy joins the location's own group with the global groups
 * for the asked type, leaves out those not valid at the moment, and rolls whether the ghost is
 * special, which decides the groups that stay. A normal ghost is then drawn by the groups'
 * chances, a boss by its place in the cycle of stages, or at random when special. Reapers branch
 * off early into their own rotation. The special chance outlives a call, so one choice affects the
 * odds of the next.
 */
namespace Quillmoor.Game.Gameplay.Enemies;

public sealed partial class EnemyService
{
    /// <summary>The kinds of group that can appear in every location, besides the location's own.</summary>
    private static readonly Dictionary<EnemyType, EnemyGroupType[]> groupTypesMapping = new()
    {
        [EnemyType.NORMAL] = [EnemyGroupType.COMMON, EnemyGroupType.SPECIAL],
        [EnemyType.BOSS] = [EnemyGroupType.EVENT],
    };

    /// <summary>In percent. Attraction raises it with every ghost until a special one comes.</summary>
    private float cachedSpecialChance = CoreBalancing.SpecialGhostChanceBaseValue;

    /// <summary>Chooses the next ghost; null, with an error in the log, when the database has none.</summary>
    public EnemyData? GetEnemy(int level, long location, EnemyType enemyType, out bool isSpecial)
    {
        isSpecial = false;
        if (FindOwnGroup(location, enemyType) is not { } ownGroup)
            return null;

        // Reapers leave before the validity check and the roll, so they neither raise nor reset
        // the special chance.
        if (enemyType == EnemyType.REAPER)
            return GetReaperEnemy(level, ownGroup);

        var now = TimeHelper.UnixTimestampNow();
        // The own group goes first because an ordinary boss is taken from candidates[0] below.
        var candidates = GlobalGroupsFor(enemyType).Prepend(ownGroup).Where(group => group.IsValidAt(now)).ToList();
        var specialGroups = candidates.FindAll(group =>
            group.Type is EnemyGroupType.SPECIAL or EnemyGroupType.EVENT && GetEnemiesForGroup(group.Id).Count > 0);
        // The roll stands on the left so that the chance rises even when no special group is on
        // offer. A win without such a group gives an ordinary ghost and keeps the raised chance.
        isSpecial = RollSpecial() && specialGroups.Count > 0;
        if (isSpecial)
        {
            cachedSpecialChance = CoreBalancing.SpecialGhostChanceBaseValue;
            candidates = specialGroups;
        }
        else
        {
            candidates.RemoveGroupType(EnemyGroupType.EVENT);
            candidates.RemoveGroupType(EnemyGroupType.SPECIAL);
        }

        // Reached when the own group is not valid now and no other ordinary group is left.
        if (candidates.Count == 0)
        {
            LogError("{0}: Couldn't find any '{1}' enemies for location {2}!", enemyType, location);
            return null;
        }

        return enemyType == EnemyType.BOSS ? GetBossEnemy(level, candidates[0], isSpecial) : GetNormalEnemy(level, candidates);
    }

    public float GetModifiedChance(EnemyGroup group) => group.Chance;

    private EnemyGroup? FindOwnGroup(long location, EnemyType enemyType)
    {
        EnemyGroupType? groupType = enemyType switch
        {
            EnemyType.NORMAL => EnemyGroupType.RARE,
            EnemyType.BOSS => EnemyGroupType.BOSS,
            EnemyType.REAPER => EnemyGroupType.SPECIAL,
            _ => null,
        };

        EnemyGroup? group = null;
        if (!locationDataCache.TryGetValue(location, out var groups))
            LogError("{0}: Cannot find location {1} in database!", location);
        else if (groupType is null)
            LogError("{0}: Unhandled enemy type '{1}'!", enemyType);
        else if (!groups.TryGetValue(groupType.Value, out group))
            LogError("{0}: Cannot find '{1}' group in location {2} in database!", groupType, location);

        return group;
    }

    /// <summary>
    /// The mapping has entries for NORMAL and BOSS alone, and another type would throw here.
    /// GetEnemy turns reapers and unhandled types away before this call.
    /// </summary>
    private List<EnemyGroup> GlobalGroupsFor(EnemyType enemyType)
    {
        List<EnemyGroup> found = [];
        foreach (var groupType in groupTypesMapping[enemyType])
        {
            if (globalGroupsDataCache.TryGetValue(groupType, out var groups))
                found.AddRange(groups);
            else
                LogError("{0}: Cannot find '{1}' global group in database!", groupType);
        }

        return found;
    }

    private bool RollSpecial()
    {
        if (DamageRules.TryGetStatModification(nameof(StatType.SPECIAL_GHOST_ATTRACTION), out var attraction))
        {
            var isDoubled = FeatureFlags.IsFeatureActive(Constants.FEATURE_DOUBLE_SPECIAL_CHANCE);
            var thousandths = attraction.IncreaseAbsolute.GetValueAtExponent(-3);
            // The rise stays in the field and adds up over the calls: 500 thousandths add 0.005 of
            // a percent each time, or 0.01 when doubled.
            cachedSpecialChance += (isDoubled ? 2 : 1) * thousandths / 100_000f;
        }

        return cachedSpecialChance > 100 * Rng.Value;
    }

    private EnemyData? GetNormalEnemy(int level, List<EnemyGroup> groups)
    {
        var sorted = groups.OrderBy(GetModifiedChance).ToList();
        // Each group owns a stretch of the roll as long as its chance. Chances of 10, 30 and 60
        // give running sums of 10, 40 and 100, so a roll of 35 takes the second group. If that
        // group has no ghosts the result is null; no other group is tried.
        var roll = Rng.Range(0f, sorted.Aggregate(0f, (total, group) => total + GetModifiedChance(group)));
        float sum = 0;
        foreach (var group in sorted)
        {
            sum += GetModifiedChance(group);
            if (roll <= sum)
                return GetEnemiesForGroup(group.Id) is { Count: > 0 } ghosts ? GenerateEnemy(Rng.Pick(ghosts), level) : null;
        }

        LogError("{0}: Didn't get any random enemy group. Fix it!");
        return null;
    }

    private EnemyData? GetBossEnemy(int level, EnemyGroup group, bool isSpecial)
    {
        var bosses = GetEnemiesForGroup(group.Id);
        // GetEnemiesForGroup sorts by OrderValue, so stage 1 takes the first boss and each later
        // stage the next, until WavesPerLocation starts the count again. An index past the end of
        // the list ends in the error below.
        var index = isSpecial ? Rng.Range(0, bosses.Count) : (level - 1) % CoreBalancing.WavesPerLocation;
        if (bosses.ElementAtOrDefault(index) is { } boss)
            return GenerateEnemy(boss, level);

        LogError("{0}: Cannot get boss. Invalid index {1}.", index);
        return null;
    }
}
