namespace Quillmoor.Engine.Core;

/// <summary>Runs work on the thread pool, where the host can wait for it. A failure is logged.</summary>
public static class Worker
{
    public static void Run(Action work) => Runtime.Current.Work.Start(() =>
    {
        work();
        return Task.CompletedTask;
    });

    public static void RunAsync(Func<Task> work) => Runtime.Current.Work.Start(work);
}
