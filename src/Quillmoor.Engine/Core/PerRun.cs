namespace Quillmoor.Engine.Core;

/// <summary>
/// A static value that starts afresh with every <see cref="Runtime"/>, so one process can run a game many times.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private readonly Lock gate = new();
    private volatile int runId = -1;
    private T value = default!;

    public T Value
    {
        get
        {
            if (runId != CurrentRunId)
                Renew();
            return value;
        }
        set
        {
            this.value = value;
            runId = CurrentRunId;
        }
    }

    private static int CurrentRunId => Runtime.CurrentOrNull?.Id ?? 0;

    private void Renew()
    {
        lock (gate)
        {
            if (runId != CurrentRunId)
                Value = create is null ? default! : create();
        }
    }
}
