/*
 * Creates the desktop's service objects and offers them as one list.
 */
using Quillmoor.Game.Platform.Local;

namespace Quillmoor.Services;

/// <summary>What stands in for a phone's services on the desktop.</summary>
internal sealed class DesktopServices(string dataFolder) : IDisposable
{
    private readonly LocalAnalytics analytics = new(dataFolder);
    private readonly DesktopReminders reminders = new();

    /// <summary>
    /// Built on the first read and then kept, so later reads give the same instances. The analytics
    /// and reminders are fields as well because Dispose must reach them.
    /// </summary>
    public IReadOnlyList<object> All => field ??=
    [
        new DeviceAccount(dataFolder),
        new GrantingPermissions(),
        new LocalAchievements(dataFolder),
        new SystemLinks(),
        new ScreenSaver(),
        analytics,
        reminders,
    ];

    public void Dispose()
    {
        reminders.CancelAll();
        analytics.Dispose();
    }
}
