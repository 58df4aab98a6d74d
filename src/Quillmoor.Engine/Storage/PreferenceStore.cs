namespace Quillmoor.Engine.Storage;

/// <summary>A run's preferences in memory, and the changes that are on their way to the <see cref="PreferenceFile"/>.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private const double RetrySeconds = 5;

    private readonly Lock gate = new();
    private readonly Lock fileGate = new();
    private readonly PreferenceFile? file;
    private readonly Dictionary<string, object> values = [];

    // A change waits in "open" until its frame ends and in "committed" until it is written. Null stands for a deletion.
    private readonly Dictionary<string, object?> open = [];
    private Dictionary<string, object?> committed = [];

    private double nextRetryAt;
    private volatile bool isWriteFailing;
    private bool isClosed;
    private bool isFrozen;

    public PreferenceStore(string? folder)
    {
        if (folder is not null)
            (file, values, WasMovedAside) = PreferenceFile.Open(folder);
    }

    public bool WasMovedAside { get; }

    public bool IsWriteFailing => isWriteFailing;

    public object? Get(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    public void Set(string key, object? value)
    {
        lock (gate)
        {
            if (isFrozen || Equals(values.GetValueOrDefault(key), value))
                return;

            if (value is null)
                values.Remove(key);
            else
                values[key] = value;

            if (file is not null)
                open[key] = value;
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            foreach (var key in values.Keys.ToList())
                Set(key, null);
        }
    }

    public void Freeze()
    {
        lock (gate)
            isFrozen = true;
    }

    /// <summary>Sends the changes so far to the disk in the background.</summary>
    public void Commit()
    {
        if (!CloseTransaction() && !(isWriteFailing && Time.UnscaledNow >= nextRetryAt))
            return;

        nextRetryAt = Time.UnscaledNow + RetrySeconds;
        Worker.Run(WriteCommitted);
    }

    public bool Flush()
    {
        CloseTransaction();
        WriteCommitted();
        return !isWriteFailing;
    }

    public void Dispose()
    {
        lock (fileGate)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    private bool CloseTransaction()
    {
        lock (gate)
        {
            if (open.Count == 0)
                return false;

            foreach (var (key, value) in open)
                committed[key] = value;
            open.Clear();
            return true;
        }
    }

    private void WriteCommitted()
    {
        // The batch is taken under the file's lock, so batches reach the disk in the order in which they were taken.
        lock (fileGate)
        {
            Dictionary<string, object?> batch;
            lock (gate)
                (batch, committed) = (committed, []);

            if (file is null || isClosed || batch.Count == 0)
                return;

            try
            {
                file.Write(batch);
                isWriteFailing = false;
            }
            catch (IOException failure)
            {
                KeepForRetry(batch);
                Report(failure);
            }
        }
    }

    private void KeepForRetry(Dictionary<string, object?> batch)
    {
        lock (gate)
        {
            foreach (var (key, value) in batch)
                committed.TryAdd(key, value);
        }
    }

    private void Report(IOException failure)
    {
        if (isWriteFailing)
            return;

        isWriteFailing = true;
        Log.Warning(failure.Message);
    }
}
