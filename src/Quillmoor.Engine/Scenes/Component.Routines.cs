namespace Quillmoor.Engine.Scenes;

public abstract partial class Component
{
    private bool hasScheduled;

    private static RoutineScheduler Scheduler => Runtime.Current.Routines;

    /// <summary>
    /// Runs the steps up to their first wait at once. The routine ends when the object becomes inactive, and does not
    /// begin on one that is.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Schedule(new Routine(this, steps), Owner.IsActiveInScene);

    public void StopAllRoutines()
    {
        if (hasScheduled)
            Scheduler.StopRoutines(this);
    }

    /// <summary>Calls back after a delay in game time, next frame at the soonest, even if the object is inactive then.</summary>
    public Routine CallLater(float delay, Action call) => Schedule(new Routine(this, Delay(delay, call), call), true);

    public Routine CallRepeating(float delay, float interval, Action call) =>
        Schedule(new Routine(this, Repeat(delay, interval, call), call), true);

    /// <summary>Cancels the delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null)
    {
        if (hasScheduled)
            Scheduler.CancelCalls(this, call);
    }

    public bool IsCallPending(Action call) => hasScheduled && Scheduler.HasCall(this, call);

    private static IEnumerator Delay(float delay, Action call)
    {
        yield return Wait.Seconds(delay);
        call();
    }

    private static IEnumerator Repeat(float delay, float interval, Action call)
    {
        var next = Time.Now + delay;
        var due = Wait.Until(() => Time.Now >= next);
        while (true)
        {
            yield return due;
            next = Math.Max(next + interval, Time.Now);
            Log.Guard(call);
        }
    }

    private Routine Schedule(Routine routine, bool mayRun)
    {
        if (!mayRun || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        hasScheduled = true;
        return Scheduler.Start(routine);
    }
}
