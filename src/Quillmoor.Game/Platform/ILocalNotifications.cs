namespace Quillmoor.Game.Platform;

/// <summary>A reminder for the system to show. Scheduling an id again replaces the earlier one.</summary>
public sealed record LocalNotification(
    int Id, string Title, string Text, int DelaySeconds,
    string? IconName = null, string? SoundName = null, bool Vibrates = false);

/// <summary>Shows reminders while the player is away from the game.</summary>
public interface ILocalNotifications
{
    void Schedule(LocalNotification notification);

    void CancelAll();

    /// <summary>Takes away those that are on show.</summary>
    void HideAll();
}
