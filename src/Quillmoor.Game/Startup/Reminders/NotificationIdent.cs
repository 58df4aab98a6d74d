namespace Quillmoor.Game.Startup.Reminders;

/// <summary>The game's reminders. The value is the notification's id on the device, the name the ident of its text.</summary>
public enum NotificationIdent
{
    None = 0,
    FreeChest = 1,
    DailyReward = 2,
    SnapshotAvailable = 3,
    OneDayComeBack = 4,
    TwoDaysComeBack = 5,
}
