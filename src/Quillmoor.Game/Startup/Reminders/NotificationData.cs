namespace Quillmoor.Game.Startup.Reminders;

/// <summary>How a reminder presents itself; without a name, the icon or sound is the device's own.</summary>
public sealed record NotificationData(
    NotificationIdent Id, string? IconName = null, string? SoundName = null, bool EnableVibration = false)
{
    public bool CustomIcon => IconName is not null;

    public bool CustomSound => SoundName is not null;
}
