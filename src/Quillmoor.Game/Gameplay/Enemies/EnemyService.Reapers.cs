/*
 * Decides which reaper appears and remembers it across restarts. GetReaperEnemy draws only when no
 * reaper is current, then stores both the used ids and the drawn record. The same reaper therefore
 * returns until SetCurrentReaper is called with null, as a kill does. InitializeReapers has to run
 * before the first draw, once the ghosts are indexed by id.
 */
namespace Quillmoor.Game.Gameplay.Enemies;

// The golden reaper comes first, then the others in random order, each once a cycle. The rotation is kept on the device.
public sealed partial class EnemyService
{
    public const string USED_REAPERS_SAVE_IDENT = "UsedReapers";
    public const string CURRENT_REAPER_SAVE_IDENT = "CurrentReaper";

    private EnemyDataBaseValues? cachedGoldenReaperData;
    private EnemyDataBaseValues? cachedCurrentReaperData;
    private List<long> usedReapers = [];

    /// <summary>Sets the reaper that comes until it is beaten, even after a restart; null lets the rotation go on.</summary>
    public void SetCurrentReaper(EnemyDataBaseValues? reaperData)
    {
        cachedCurrentReaperData = reaperData;
        if (reaperData is null)
            StorageService.DeleteEntry(CURRENT_REAPER_SAVE_IDENT);
        else
            StorageService.Save(CURRENT_REAPER_SAVE_IDENT, reaperData);
    }

    private void InitializeReapers(List<long>? storedUsedReapers, EnemyDataBaseValues? storedCurrentReaper)
    {
        usedReapers = storedUsedReapers ?? [];
        // The stored record is used as it is and not looked up again, so changed values in the
        // database do not reach a reaper already drawn.
        cachedCurrentReaperData = storedCurrentReaper;
        cachedGoldenReaperData = GetEnemyById(Constants.ENEMY_ID_GOLDEN_REAPER);
        if (cachedGoldenReaperData is null)
            LogError("{0}: Cannot find golden reaper enemy with id: {1}", Constants.ENEMY_ID_GOLDEN_REAPER);
    }

    private EnemyData? GetReaperEnemy(int reaperLevel, EnemyGroup group)
    {
        if (cachedCurrentReaperData is null && DrawReaper(group) is { } reaper)
        {
            // A reaper counts as used from the moment it is drawn, not when it is beaten.
            usedReapers.Add(reaper.Id);
            StorageService.Save(USED_REAPERS_SAVE_IDENT, usedReapers);
            SetCurrentReaper(reaper);
        }

        return cachedCurrentReaperData is null ? null : GenerateEnemy(cachedCurrentReaperData, reaperLevel);
    }

    private EnemyDataBaseValues? DrawReaper(EnemyGroup group)
    {
        // An empty list of used ids means that nothing has been drawn yet.
        if (usedReapers.Count == 0 && cachedGoldenReaperData is not null)
            return cachedGoldenReaperData;

        var candidates = RecordsOf(group).Where(reaper => !usedReapers.Contains(reaper.Id)).ToList();
        // The cycle is spent, so the whole group is open again. With reapers 1, 2 and 3 all used,
        // the fourth draw picks any of the three and the caller adds its id to the emptied list.
        // The golden one thus has no precedence in later cycles.
        if (candidates.Count == 0)
        {
            candidates = [.. RecordsOf(group)];
            usedReapers = [];
        }

        if (candidates.Count > 0)
            return Rng.Pick(candidates);

        LogError("{0}: Cannot get reaper. Invalid index {1}.", -1);
        return null;
    }
}
