/*
 * Builds the lookups that the rest of the service reads. Initialize empties them, indexes ghosts
 * by id, then locations, then groups, and last takes up the reapers' rotation. Where the data
 * holds duplicates, the first entry wins and most of the clashes are logged. Location lookups hold
 * the groups tied to one place, while global lookups hold those that GetEnemy may add anywhere.
 * Until Initialize has run with all three database lists, lookups come back empty or null.
 */
namespace Quillmoor.Game.Gameplay.Enemies;

/// <summary>The catalogue of ghosts: where they live, which one comes next, how strong it is and what it pays.</summary>
public sealed partial class EnemyService : IService
{
    /// <summary>
    /// The group with this id is kept out of the global groups whatever its type, so GetEnemy
    /// reaches it only as a location's own group.
    /// </summary>
    private const long REAPER_GROUP_ID = 117;

    private readonly Dictionary<long, Dictionary<EnemyGroupType, EnemyGroup>> locationDataCache = [];
    private readonly Dictionary<EnemyGroupType, List<EnemyGroup>> globalGroupsDataCache = [];
    private readonly Dictionary<EnemyGroup, List<EnemyDataBaseValues>> groupDataCache = [];
    private readonly Dictionary<long, EnemyGroup> enemyGroupDictionary = [];
    private readonly Dictionary<long, EnemyDataBaseValues> allEnemiesDictionary = [];
    private readonly Dictionary<long, LocationData> enemyLocationsCache = [];
    private readonly Dictionary<long, EnemyFilterType> enemyFilterTypesCache = [];
    private List<EnemyDataBaseValues> allEnemiesCache = [];

    /// <summary>Indexes the database's lists and takes up the reapers' rotation where the device has stored it.</summary>
    public void Initialize(
        List<LocationData>? locations, List<EnemyGroup>? enemyGroups, List<EnemyDataBaseValues>? enemies,
        List<long>? usedReapers, EnemyDataBaseValues? cachedCurrentReaperData)
    {
        // Clearing first keeps a second call from mixing old and new data. If a list is null the
        // catalogue stays empty, while the reapers' rotation keeps its former state.
        ClearIndexes();
        if (locations is null || enemyGroups is null || enemies is null)
            return;

        allEnemiesCache = enemies;
        // OfType skips null entries, and TryAdd keeps the first of two ghosts with the same id.
        // This must come before the groups and the reapers, which find their ghosts by id.
        foreach (var enemy in enemies.OfType<EnemyDataBaseValues>())
            allEnemiesDictionary.TryAdd(enemy.Id, enemy);

        foreach (var location in locations)
            IndexLocation(location, enemyGroups);

        foreach (var group in enemyGroups)
            IndexGroup(group);

        InitializeReapers(usedReapers, cachedCurrentReaperData);
    }

    /// <summary>
    /// Hands out the database's own list, null entries and duplicates included.
    /// </summary>
    public List<EnemyDataBaseValues> GetAllEnemies() => allEnemiesCache;

    public EnemyDataBaseValues? GetEnemyById(long enemyId) => allEnemiesDictionary.GetValueOrDefault(enemyId);

    /// <summary>
    /// Each group in the dictionary also has its list in groupDataCache, because IndexGroup fills
    /// both, so the indexer finds its key. The result is the cached list itself: do not change it.
    /// </summary>
    public List<EnemyDataBaseValues> GetEnemiesForGroup(long groupId) =>
        enemyGroupDictionary.TryGetValue(groupId, out var group) ? groupDataCache[group] : [];

    /// <summary>A new list of the ghosts that live only in this location.</summary>
    public List<EnemyDataBaseValues> GetEnemiesForLocation(long locationId) =>
        locationDataCache.TryGetValue(locationId, out var groups) ? [.. groups.Values.SelectMany(RecordsOf)] : [];

    /// <summary>Null for a ghost that can turn up anywhere.</summary>
    public LocationData? GetEnemyLocation(long enemyId) => enemyLocationsCache.GetValueOrDefault(enemyId);

    /// <summary>
    /// For an unknown id the returned type is just the enum's default; only a non-empty message
    /// tells the caller so.
    /// </summary>
    public EnemyFilterType GetEnemyFilterType(long enemyId, out string errorMessage)
    {
        errorMessage = enemyFilterTypesCache.TryGetValue(enemyId, out var filterType)
            ? ""
            : Invariant($"{nameof(EnemyService)}: Enemy with id {enemyId} is not assigned to any group!");
        return filterType;
    }

    /// <summary>
    /// The class name fills {0}, so the details passed in are numbered from {1}.
    /// </summary>
    private static void LogError(string format, params ReadOnlySpan<object?> details) =>
        DebugMessage.LogErrorFormat(format, [nameof(EnemyService), .. details]);

    /// <summary>
    /// Keeps the order of the group's ids and silently drops ids without a ghost. It is evaluated
    /// anew on each enumeration.
    /// </summary>
    private IEnumerable<EnemyDataBaseValues> RecordsOf(EnemyGroup group) =>
        group.EnemyIds.Select(GetEnemyById).OfType<EnemyDataBaseValues>();

    private void ClearIndexes()
    {
        locationDataCache.Clear();
        globalGroupsDataCache.Clear();
        groupDataCache.Clear();
        enemyGroupDictionary.Clear();
        allEnemiesDictionary.Clear();
        enemyLocationsCache.Clear();
        enemyFilterTypesCache.Clear();
        allEnemiesCache = [];
    }

    private void IndexLocation(LocationData location, List<EnemyGroup> enemyGroups)
    {
        var groups = enemyGroups.FindAll(group =>
            location.GroupIds.Contains(group.Id)
                && group.Type is EnemyGroupType.RARE or EnemyGroupType.BOSS or EnemyGroupType.SPECIAL);
        Dictionary<EnemyGroupType, EnemyGroup> groupsByType = [];
        if (groups.Count == 0)
        {
            LogError("{0}: Cannot find any RARE or BOSS groups connected to location {1}: {2}!", location.Id, location.Name);
            return;
        }

        // The dictionary goes in empty and is filled below; the cache holds the same object.
        if (!locationDataCache.TryAdd(location.Id, groupsByType))
        {
            LogError("{0}: Got duplicated location id {1}!", location.Id);
            return;
        }

        foreach (var group in groups)
        {
            // A location has one group per type. A second one is skipped whole, so its ghosts get
            // no location from it.
            if (!groupsByType.TryAdd(group.Type, group))
            {
                LogError("{0}: Got multiple enemy groups for rarity {1} in location {2}!", group.Type, location.Name);
                continue;
            }

            foreach (var id in group.EnemyIds)
            {
                // The first group to list a ghost settles its location. Two groups of the same
                // location sharing a ghost are reported too.
                if (!enemyLocationsCache.TryAdd(id, location))
                    LogError("{0}: Enemy with id {1} is assigned to multiple enemy groups! (e.g. group: {2})", id, group.Name);
            }
        }
    }

    private void IndexGroup(EnemyGroup group)
    {
        if (!enemyGroupDictionary.TryAdd(group.Id, group))
        {
            LogError("{0}: Got duplicated group with id {1}!", group.Id);
            return;
        }

        // The order matters: GetBossEnemy uses the position in this list as the boss's number.
        groupDataCache[group] = [.. RecordsOf(group).Distinct().OrderBy(enemy => enemy.OrderValue)];
        // Groups of one type keep the database's order, and a special boss is taken from the first
        // one that qualifies.
        if (group.Type is not (EnemyGroupType.RARE or EnemyGroupType.BOSS) && group.Id != REAPER_GROUP_ID)
            globalGroupsDataCache[group.Type] = [.. globalGroupsDataCache.GetValueOrDefault(group.Type, []), group];

        var filterType = group.Type switch
        {
            EnemyGroupType.BOSS => EnemyFilterType.BOSS,
            EnemyGroupType.SPECIAL or EnemyGroupType.EVENT => EnemyFilterType.SPECIAL,
            _ => EnemyFilterType.NORMAL,
        };
        // The first group that lists a ghost fixes its filter: one in a COMMON group and then in a
        // SPECIAL group stays NORMAL.
        foreach (var id in group.EnemyIds)
            enemyFilterTypesCache.TryAdd(id, filterType);
    }
}
