/*
 * Serializes events into an in-memory batch and appends the batch to the file once it holds 4096
 * characters or a caller flushes. Flush empties the batch before it touches the disk, so the
 * events of a failed write are logged as lost and not tried again. Whoever owns a journal must
 * flush it at the end, or the last partial batch stays in memory.
 */
using System.Text;

namespace Quillmoor.Game.Platform.Local;

/// <summary>A file of events, one JSON line each. A full file becomes the one older file, so the two stay small.</summary>
public sealed class EventJournal(string path)
{
    public const int LargestFileBytes = 256 * 1024;

    private const int BatchCharacters = 4096;

    private readonly StringBuilder batch = new();

    public void Add(string eventName, float? value, IReadOnlyList<(string Name, object Value)> parameters)
    {
        var entry = new { Time = Clock.UtcNow, Event = eventName, Value = value, Parameters = parameters.ToDictionary() };
        batch.Append(JsonUtil.Serialize(entry)).Append('\n');
        if (batch.Length >= BatchCharacters)
            Flush();
    }

    public void Flush()
    {
        if (batch.Length == 0)
            return;

        var lines = Encoding.UTF8.GetBytes(batch.ToString());
        batch.Clear();
        try
        {
            // The size is checked before the append: 262,000 bytes on disk and a batch of 4,200
            // pass the limit of 262,144, so the file is moved over any older one and the batch
            // begins a new file.
            if (new FileInfo(path) is { Exists: true } full && full.Length + lines.Length > LargestFileBytes)
                full.MoveTo(path + ".old", overwrite: true);

            using var file = PrivateFiles.Open(path, FileMode.OpenOrCreate);
            file.Seek(0, SeekOrigin.End);
            file.Write(lines);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Events could not be recorded: {failure.Message}");
        }
    }
}
