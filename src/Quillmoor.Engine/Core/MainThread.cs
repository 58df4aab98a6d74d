namespace Quillmoor.Engine.Core;

public static class MainThread
{
    public static bool IsCurrent => Environment.CurrentManagedThreadId == Runtime.Current.Work.MainThreadId;

    /// <summary>Runs an action at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action)
    {
        if (Runtime.IsRunning)
            Runtime.Current.Work.Post(action);
    }
}
