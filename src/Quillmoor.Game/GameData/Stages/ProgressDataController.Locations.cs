/*
 * Decides which location the current stage takes place in and when the pictures of the previous
 * one are released. InitializeLocations sorts the given list, notes the reaper's location and
 * picks the unlocked regular ones; it must run before CurrentLocation is read, which otherwise
 * throws. It runs again at each prestige, and in between SortedLocations stays fixed, so the
 * rotation does not shift in mid-run.
 */
namespace Quillmoor.Game.GameData.Stages;

public sealed partial class ProgressDataController
{
    private const long ReaperOrderValue = -1;

    private List<LocationData> allLocations = [];
    private LocationData? reaperLocation;
    private int enemiesEncounteredInLocation;
    private long lastLocationId;

    /// <summary>The unlocked regular locations in the order in which they come round.</summary>
    public List<LocationData> SortedLocations { get; private set; } = [];

    public long CurrentLocationId => CurrentLocation.Id;

    /// <summary>
    /// Stages count from 1. With 5 stages per location and 3 locations, stages 1 to 5 give index 0,
    /// stage 6 gives 1, and stage 16 wraps to 0.
    /// </summary>
    private LocationData CurrentLocation => SortedLocations.Count > 0
        ? SortedLocations[(GetCurrentLevel() - 1) / CoreBalancing.WavesPerLocation % SortedLocations.Count]
        : throw new InternalException("The database has no location that is unlocked from the start.");

    private static int MaxPrestigeStage => CurrentPlayer.PlayerStats.MaxPrestigeStage;

    /// <summary>How many locations a prestige at this moment would add.</summary>
    public int GetUnlockedLocationsAmount() =>
        LocationsUnlockedAt(Math.Max(GetCurrentLevel(), MaxPrestigeStage)).Count - SortedLocations.Count;

    /// <summary>Releases the pictures of a location that was left, once the player is a few ghosts into the next.</summary>
    public void EnemyEncounteredInLocation(LocationData location)
    {
        if (lastLocationId != 0 && lastLocationId != location.Id)
        {
            Pictures.AddLocationToClear(lastLocationId);
            enemiesEncounteredInLocation = 0;
        }

        lastLocationId = location.Id;
        enemiesEncounteredInLocation++;
        var enemies = EnemiesPerLevel;
        // With 10 enemies per stage, the third encounter unloads and the fifth clears the ghosts.
        // The count runs on across the stages of a location, so later encounters do neither.
        if (enemiesEncounteredInLocation == (int)Math.Round(enemies / 3.0))
            Pictures.UnloadLocationsAndUnusedAssets();
        if (enemiesEncounteredInLocation == (int)Math.Round(enemies / 2.0))
            Pictures.ClearAllLocationGhosts();
    }

    private void InitializeLocations(List<LocationData> locations, bool isApplicationPlaying)
    {
        // An empty list leaves the earlier locations in place.
        if (locations.Count == 0)
        {
            DebugMessage.LogFormat("{0}: Didn't get any locations from the database!", nameof(ProgressDataController));
            return;
        }

        locations.Sort((a, b) => a.OrderValue.CompareTo(b.OrderValue));
        allLocations = locations;
        reaperLocation = locations.FindLast(location => location.OrderValue == ReaperOrderValue);
        SortedLocations = LocationsUnlockedAt(isApplicationPlaying ? MaxPrestigeStage : int.MaxValue);
    }

    private List<LocationData> LocationsUnlockedAt(int stage) =>
        allLocations.FindAll(location => location.OrderValue != ReaperOrderValue && location.MinStage <= stage);
}
