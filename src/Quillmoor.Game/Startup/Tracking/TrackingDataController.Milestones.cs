/*
 * Reports progress milestones to analytics under keys such as QMprogress_stage50. The Track
 * methods filter the values worth reporting, and both SaveSpecificTracking overloads then ask
 * TryMark, which stores the key in Preferences and refuses it from then on.
 */
namespace Quillmoor.Game.Startup.Tracking;

public sealed partial class TrackingDataController
{
    public void TrackContractLevel(long itemId, int level)
    {
        // The match is exact: a level that jumps from 19 to 21 reports nothing for 20.
        if (level is 20 or 40 or 80 or 200 or 500 or 1000 or 1500 or 2000 or 3000 or 4000)
            SaveSpecificTracking($"QMprogress_contract{level}", $"Id: {itemId}");
    }

    public void TrackStage(int stage)
    {
        if (stage is 10 or 20 or 30 or 40 or 50 or 75 or 100 or 150 or 200 or 500 or 1000 or 1500 or 2000 or 3000 or 4000 or 5000)
            SaveSpecificTracking($"QMprogress_stage{stage}");
    }

    public void TrackPrestige(int prestige)
    {
        if (prestige is 1 or 2 or 4 or 8 or 16 or 32 or 64)
            SaveSpecificTracking($"QMprogress_prestige{prestige}");
    }

    public void SaveSpecificTracking(string playerPrefsIdent)
    {
        if (!TryMark(playerPrefsIdent, out var seconds))
            return;

        Analytics.Send(playerPrefsIdent, ("playtime", seconds));
        FacebookAdapter.LogAchievedLevelEvent(playerPrefsIdent, seconds);
    }

    public void SaveSpecificTracking(string playerPrefsIdent, string itemId)
    {
        if (TryMark(playerPrefsIdent, out var seconds))
            Analytics.Send(playerPrefsIdent, ("playtime", seconds), ("itemId", itemId));
    }

    private bool TryMark(string milestone, out int seconds)
    {
        seconds = GetPlaytimeNow();
        if (string.IsNullOrEmpty(milestone) || Preferences.HasKey(milestone))
            return false;

        // Stored before the caller sends anything, so a failed send is not repeated. The stored
        // value is the playtime in seconds, but the check above asks only whether the key exists.
        Preferences.SetInt(milestone, seconds);
        return true;
    }
}
