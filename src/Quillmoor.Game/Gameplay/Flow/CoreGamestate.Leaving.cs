namespace Quillmoor.Game.Gameplay.Flow;

// Pausing, resuming and quitting.
public sealed partial class CoreGamestate
{
    /// <summary>A record older than this many seconds is not worth a push on the way out.</summary>
    private const int QuitPushWindow = 300;

    private bool applicationIsQuitting;
    private bool applicationPaused;

    /// <summary>Raised before the save on leaving. Whatever still carries earned gold credits it now.</summary>
    public event Action? CreditingHeldGold;

    /// <summary>Set while a video or an outside page is shown, so that the pause it causes does not count as leaving.</summary>
    public bool AppNotInBackground { get; set; }

    /// <summary>Credits all gold that is on its way to the player, saves the record and sends it.</summary>
    public void SaveAllData()
    {
        SettleAndSave();
        TryToUpdatePlayerOnServer();
    }

    protected override void OnPause(bool paused)
    {
        applicationPaused = paused;
        if (paused)
        {
            SaveAllData();
            return;
        }

        if (!AppNotInBackground)
            Tracker.StartPlaytimeTracking();

        FacebookAdapter.Activate();
        CheckOfflineProgress();
    }

    protected override void OnQuit()
    {
        applicationIsQuitting = true;
        var isRecent = TimeHelper.UnixTimestampNow() - CurrentPlayer.GetLastUpdateTime() < QuitPushWindow;

        // The pause has saved already. Saving again would stamp the record with the present and forfeit the offline gold.
        if (!applicationPaused)
            SettleAndSave();

        if (isRecent)
            TryToUpdatePlayerOnServer();
    }

    private void SettleAndSave()
    {
        if (!AppNotInBackground)
            Tracker.SavePlaytimeTracking();

        DestroyIdleGhost();
        CreditingHeldGold?.Invoke();
        Saver.SaveNow();
    }
}
