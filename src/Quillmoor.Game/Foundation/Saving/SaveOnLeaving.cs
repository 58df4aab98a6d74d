namespace Quillmoor.Game.Foundation.Saving;

/// <summary>Saves the player record when the game is paused or quit.</summary>
internal sealed class SaveOnLeaving : Component
{
    private bool isPaused;

    private static LocalSaverService Saver => ObjectRegistry.GetService<LocalSaverService>();

    protected override void OnPause(bool paused)
    {
        isPaused = paused;
        if (paused)
            Saver.SaveNow();
    }

    protected override void OnQuit()
    {
        // The pause has saved already. Saving again would stamp the record with the present and forfeit the offline gold.
        if (!isPaused)
            Saver.SaveNow();
    }
}
