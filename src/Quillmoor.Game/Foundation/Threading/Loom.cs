namespace Quillmoor.Game.Foundation.Threading;

/// <summary>
/// The bridge between worker threads and the main thread. A callback that throws, on either side, is logged and takes no other
/// callback with it.
/// </summary>
public sealed class Loom : Component
{
    private const int maxThreads = 8;

    private static readonly PerRun<SemaphoreSlim> freeThreads = new(() => new(maxThreads));
    private static readonly PerRun<Loom> instance = new(Create);

    /// <summary>Main thread only.</summary>
    public static Loom Instance => instance.Value;

    /// <summary>Main thread only.</summary>
    public static void Initialize() => _ = Instance;

    /// <summary>Runs the action at the start of the next frame, after those queued before it. Safe on any thread.</summary>
    public static void QueueOnMainThread(Action action) => MainThread.Post(action);

    /// <summary>Runs the action once <paramref name="time"/> seconds of game time have passed. Safe on any thread.</summary>
    public static void QueueOnMainThread(Action action, float time) =>
        MainThread.Post(time == 0 ? action : () => Instance.CallLater(time, action));

    /// <summary>Runs the work on a pool thread. Blocks the caller while eight pieces of work are under way.</summary>
    public static void RunAsync(Action work)
    {
        var threads = freeThreads.Value;
        threads.Wait();
        Worker.Run(() =>
        {
            Log.Guard(work);
            threads.Release();
        });
    }

    private static Loom Create()
    {
        var loom = new Loom();
        loom.Owner.KeepAcrossScenes();
        return loom;
    }
}
