/*
 * Discards what it is given to track and reports zero for each playtime query, so the difference
 * between two readings is zero as well.
 */
namespace Quillmoor.Game.Pending;

public sealed class TrackingDataController : IDataController
{
    public void SaveSpecificTracking(string playerPrefsIdent, string itemId)
    {
    }

    public void TrackContractLevel(long itemId, int level)
    {
    }

    public int GetPlayerCurrentPlaytime() => 0;

    public int GetSessionPlayTime() => 0;

    public int GetPlaytimeNow() => 0;
    public void StartPlaytimeTracking() { }
    public void SavePlaytimeTracking() { }
    public void TrackStage(int stage) { }
    public void TrackPrestige(int prestiges) { }
}
