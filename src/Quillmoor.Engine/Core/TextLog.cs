namespace Quillmoor.Engine.Core;

/// <summary>
/// Writes the log as text. A warning or error that keeps coming, as one from a frame callback does, is written ever more
/// rarely. Safe on any thread.
/// </summary>
public sealed class TextLog(TextWriter writer, LogLevel lowestLevel = LogLevel.Info)
{
    private const int FreeRepeats = 5;
    private const int MostRemembered = 500;

    private readonly Lock gate = new();
    private readonly Dictionary<string, long> counts = [];

    public void Write(LogLevel level, string message)
    {
        if (level < lowestLevel)
            return;

        lock (gate)
        {
            var count = level == LogLevel.Info ? 1 : Count(message);
            if (count <= FreeRepeats)
                writer.WriteLine($"{level}: {message}");
            else if (double.IsInteger(Math.Log10(count)))
                writer.WriteLine($"{level} ({count} times so far): {message}");
        }
    }

    private long Count(string message)
    {
        if (counts.Count >= MostRemembered)
            counts.Clear();

        // Messages that differ only in their numbers tell of the same fault.
        var fault = string.Concat(message.Where(c => !char.IsAsciiDigit(c)));
        return counts[fault] = counts.GetValueOrDefault(fault) + 1;
    }
}
