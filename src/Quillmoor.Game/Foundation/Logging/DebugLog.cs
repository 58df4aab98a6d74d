namespace Quillmoor.Game.Foundation.Logging;

/// <summary>Log lines stamped with the time and the caller's type, written in every build.</summary>
public static class DebugLog
{
    public static void LogFormat<T>(T caller, string logMessage, params ReadOnlySpan<object?> parameters) =>
        Log.Info(DebugMessage.Format("[{0}] {1}: {2}", [Clock.UtcNow, typeof(T), DebugMessage.Format(logMessage, parameters)]));
}
