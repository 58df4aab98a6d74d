/*
 * Keeps in memory what the game asks of six platform interfaces, so that a test can read it back
 * afterwards. The game reaches the explicit implementations through those interfaces, while the
 * test uses the public members. CanOpen, Missing and RefusesPermissions are consulted at the
 * moment of each call, so a test has to set them before the game asks.
 */
namespace Quillmoor.Testing.Driving;

/// <summary>The device's services as a test wants them: they note what the game asks, and refuse on demand.</summary>
public sealed class TestDevice : IAnalytics, IAppEvents, ILinkOpener, ILocalNotifications, IPermissions, IScreen
{
    public event Action<IReadOnlyDictionary<Permission, PermissionState>>? RequestCompleted;

    /// <summary>Analytics and social app events, oldest first.</summary>
    public List<(string Name, Dictionary<string, object> Parameters)> Events { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public Func<string, bool> CanOpen { get; set; } = _ => true;

    public Dictionary<int, LocalNotification> Reminders { get; } = [];

    /// <summary>The permissions that have to be asked for.</summary>
    public HashSet<Permission> Missing { get; } = [];

    public bool RefusesPermissions { get; set; }

    public bool IsScreenKeptAwake { get; private set; }

    bool IAppEvents.IsInitialized => true;

    public int CountOf(string eventName) => Events.Count(sent => sent.Name == eventName);

    /// <summary>
    /// LogAppEvent and ActivateApp end here too, so Events holds both kinds in one order. A
    /// parameter name given twice throws in ToDictionary.
    /// </summary>
    public void Send(string eventName, IReadOnlyList<(string Name, object Value)> parameters) =>
        Events.Add((eventName, parameters.ToDictionary()));

    void IAnalytics.Flush()
    {
    }

    void IAppEvents.Initialize(Action completed) => completed();

    void IAppEvents.ActivateApp() => Send("activate", []);

    void IAppEvents.LogAppEvent(string eventName, float? value, IReadOnlyList<(string Name, object Value)> parameters) =>
        Send(eventName, parameters);

    /// <summary>
    /// A refused address returns false and is not recorded, so OpenedLinks holds only what was
    /// opened.
    /// </summary>
    bool ILinkOpener.Open(string address)
    {
        if (!CanOpen(address))
            return false;

        OpenedLinks.Add(address);
        return true;
    }

    /// <summary>
    /// Keyed by Id: scheduling the same Id again replaces the earlier reminder.
    /// </summary>
    void ILocalNotifications.Schedule(LocalNotification notification) => Reminders[notification.Id] = notification;

    void ILocalNotifications.CancelAll() => Reminders.Clear();

    void ILocalNotifications.HideAll()
    {
    }

    bool IPermissions.IsGranted(Permission permission) => !Missing.Contains(permission);

    void IPermissions.Request(IReadOnlyList<Permission> permissions)
    {
        // Granting comes before the answer is posted, so IsGranted is already true when a
        // RequestCompleted handler asks. One request is granted or refused as a whole.
        if (!RefusesPermissions)
            Missing.ExceptWith(permissions);

        var state = RefusesPermissions ? PermissionState.PERMISSION_DENIED : PermissionState.PERMISSION_GRANTED;
        MainThread.Post(() => RequestCompleted?.Invoke(permissions.ToDictionary(permission => permission, _ => state)));
    }

    void IScreen.KeepAwake(bool staysAwake) => IsScreenKeptAwake = staysAwake;
}
