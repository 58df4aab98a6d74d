/*
 * Keeps the routines and delayed calls of components and resumes those that are due at each Step.
 * Stopping only marks a routine as done; it stays listed until RemoveFinished, so routines can
 * stop others while the list is being walked.
 */
namespace Quillmoor.Engine.Routines;

internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        // Listed before its first run, so that steps which stop their owner's routines reach this
        // one too.
        routines.Add(routine);
        Run(routine, static r => r.Resume());
        return routine;
    }

    public void Step()
    {
        // Routines started during the loop are appended beyond count and wait for the next Step.
        // An index is used because adding would break a foreach.
        for (int i = 0, count = routines.Count; i < count; i++)
            Run(routines[i], static r => r.ResumeIfDue());
    }

    public void RemoveFinished() => routines.RemoveAll(static routine => routine.IsDone);

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.Call is null)
                routine.Stop();
        }
    }

    public void CancelCalls(Component owner, Action? call)
    {
        foreach (var routine in routines)
        {
            if (IsCallOf(routine, owner, call))
                routine.Stop();
        }
    }

    public bool HasCall(Component owner, Action call)
    {
        foreach (var routine in routines)
        {
            if (!routine.IsDone && IsCallOf(routine, owner, call))
                return true;
        }

        return false;
    }

    /// <summary>
    /// A null call matches every delayed call of the owner, but no plain routine.
    /// </summary>
    private static bool IsCallOf(Routine routine, Component owner, Action? call) =>
        routine.Owner == owner && routine.Call is not null && (call is null || routine.Call == call);

    private static void Run(Routine routine, Action<Routine> step)
    {
        try
        {
            if (!routine.IsDone)
                step(routine);
        }
        catch (Exception exception)
        {
            // A routine that throws ends alone; the others still get their turn.
            routine.Stop();
            Log.Exception(exception);
        }
    }
}
