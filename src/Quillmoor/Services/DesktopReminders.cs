using System.ComponentModel;
using System.Diagnostics;
using Quillmoor.Game.Platform;

namespace Quillmoor.Services;

/// <summary>
/// Shows reminders as desktop notifications on Linux and macOS. They are timers of this process, and end with it.
/// </summary>
internal sealed class DesktopReminders : ILocalNotifications
{
    private static readonly TimeSpan LongestDelay = TimeSpan.FromDays(30);

    private readonly Dictionary<int, Timer> timers = [];

    public void Schedule(LocalNotification notification)
    {
        timers.Remove(notification.Id, out var earlier);
        earlier?.Dispose();

        var delay = TimeSpan.FromSeconds(notification.DelaySeconds);
        if (delay <= LongestDelay)
            timers[notification.Id] = new Timer(_ => Show(notification), null, delay, Timeout.InfiniteTimeSpan);
    }

    public void CancelAll()
    {
        foreach (var timer in timers.Values)
            timer.Dispose();
        timers.Clear();
    }

    // A desktop takes its notifications off the screen by itself.
    public void HideAll()
    {
    }

    private static void Show(LocalNotification notification)
    {
        if (Command(notification.Title, notification.Text) is not { } command)
            return;

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"This desktop has no {command.FileName} to show a reminder with.");
        }
    }

    // The texts travel as arguments and never as part of a script.
    internal static ProcessStartInfo? Command(string title, string text)
    {
        const string macScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
        if (OperatingSystem.IsLinux())
            return new ProcessStartInfo("notify-send", ["--app-name=Quillmoor", "--", title, text]);

        return OperatingSystem.IsMacOS() ? new ProcessStartInfo("osascript", ["-e", macScript, "--", title, text]) : null;
    }
}
