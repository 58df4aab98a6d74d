namespace Quillmoor.Game.Foundation.Logging;

public static class MyDebug
{
    /// <summary>Writes each line of a long text as a log line of its own.</summary>
    public static void LogLines(string value)
    {
        foreach (var line in value.Split(["\r\n", "\n", "\r"], StringSplitOptions.None))
            DebugMessage.Log(line);
    }
}
