namespace Quillmoor.Game.Startup.Tracking;

/// <summary>Names events to the device's analytics service, where it has one.</summary>
public static class Analytics
{
    public static void Send(string eventName, params (string Name, object Value)[] parameters) =>
        Application.FindService<IAnalytics>()?.Send(eventName, parameters);

    public static void Flush() => Application.FindService<IAnalytics>()?.Flush();
}
