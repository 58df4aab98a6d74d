/*
 * Routes analytics events and app events to two journals, each with its own batch and file. Events
 * reach the disk when a batch fills, on Flush or on Dispose, so the owner has to dispose of this
 * object to keep the last ones.
 */
namespace Quillmoor.Game.Platform.Local;

/// <summary>Records analytics and social app events in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(string dataFolder) : IAnalytics, IAppEvents, IDisposable
{
    private readonly EventJournal analytics = new(Path.Combine(dataFolder, "analytics.jsonl"));
    private readonly EventJournal appEvents = new(Path.Combine(dataFolder, "app-events.jsonl"));

    public bool IsInitialized { get; private set; }

    public void Send(string eventName, IReadOnlyList<(string Name, object Value)> parameters) =>
        analytics.Add(eventName, null, parameters);

    public void Flush()
    {
        analytics.Flush();
        appEvents.Flush();
    }

    public void Initialize(Action completed)
    {
        // The flag is set first because the callback runs at once, inside this call, and may
        // already ask for it.
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => LogAppEvent("activate", null, []);

    public void LogAppEvent(string eventName, float? value, IReadOnlyList<(string Name, object Value)> parameters) =>
        appEvents.Add(eventName, value, parameters);

    public void Dispose() => Flush();
}
