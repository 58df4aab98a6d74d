/*
 * Turns a reminder's definition into a notification on the device, and clears those scheduled or
 * showing. Without a notification service the calls do nothing.
 */
namespace Quillmoor.Game.Startup.Reminders;

/// <summary>The reminders' definitions, and the calls to the device that shows them.</summary>
public abstract class NotificationManagerBase : Component
{
    /// <summary>
    /// HandOver looks reminders up here by Id; one without an entry is logged as an error and not
    /// scheduled.
    /// </summary>
    protected static readonly NotificationData[] notifications =
    [
        new(NotificationIdent.FreeChest),
        new(NotificationIdent.DailyReward),
        new(NotificationIdent.SnapshotAvailable),
        new(NotificationIdent.OneDayComeBack),
        new(NotificationIdent.TwoDaysComeBack),
    ];

    private static ILocalNotifications? Device => Application.FindService<ILocalNotifications>();

    /// <summary>
    /// The enum's name is the text's key and its number the device's id: FreeChest uses
    /// "FreeChest_title", "FreeChest" and 1.
    /// </summary>
    protected static void TriggerNotification(NotificationData notificationData, int triggerAfterSeconds) =>
        Device?.Schedule(new LocalNotification(
            (int)notificationData.Id,
            GetLocaFromFile(LocaFile.Notifications, $"{notificationData.Id}_title"),
            GetLocaFromFile(LocaFile.Notifications, $"{notificationData.Id}"),
            triggerAfterSeconds,
            notificationData.IconName,
            notificationData.SoundName,
            notificationData.EnableVibration));

    protected static void CancelAllNotifications() => Device?.CancelAll();

    protected static void HideAllNotifications() => Device?.HideAll();
}
