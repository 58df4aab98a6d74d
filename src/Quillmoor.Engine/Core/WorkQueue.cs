/*
 * Work started here is counted until it ends, and the actions it posts wait in a queue until
 * RunPosted runs them on the caller's thread, which Runtime does in each frame. The count changes
 * only under the gate, which also wakes waiters. Quitting calls Drain before Abandon, so that work
 * gets its time before the token fires.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quillmoor.Engine.Core;

/// <summary>Counts a run's background work and carries its results to the main thread.</summary>
internal sealed class WorkQueue(bool runsInline)
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly object gate = new();
    private readonly CancellationTokenSource abandonment = new();
    private int running;

    /// <summary>Fires when the run no longer waits for its work.</summary>
    public CancellationToken Abandoned => abandonment.Token;

    public void Abandon() => abandonment.Cancel();

    public void Post(Action action) => posted.Enqueue(action);

    public void RunPosted()
    {
        // The number is taken once, so actions that keep posting others cannot hold the frame
        // here.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    public void Start(Func<Task> work)
    {
        // Counted before it starts, so that a wait begun right afterwards cannot miss it.
        lock (gate)
            running++;

        _ = runsInline ? RunCounted() : Task.Run(RunCounted);

        async Task RunCounted()
        {
            try
            {
                await work();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            finally
            {
                lock (gate)
                {
                    running--;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    public bool WaitUntilIdle(TimeSpan timeout)
    {
        var startedAt = Stopwatch.GetTimestamp();
        lock (gate)
        {
            while (running > 0)
            {
                var left = timeout - Stopwatch.GetElapsedTime(startedAt);
                // Waiting lets go of the gate, so that finishing work can lower the count.
                if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left))
                    return running == 0;
            }
        }

        return true;
    }

    /// <summary>Lets work and its follow-ups finish, for as long as the time-out allows.</summary>
    public void Drain(TimeSpan timeout)
    {
        var startedAt = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(startedAt) < timeout)
        {
            // A posted action may start more work, so both must hold; the short wait lets results
            // run meanwhile.
            if (WaitUntilIdle(TimeSpan.FromMilliseconds(20)) && posted.IsEmpty)
                return;
            RunPosted();
        }
    }
}
