using System.Globalization;

namespace Quillmoor.Game.Foundation.Logging;

public static class DebugMessage
{
    public static bool IsDebugBuild { get; set; }

    public static void Log(string message) => Console.Error.WriteLine(message);

    public static void LogFormat(string message, params object?[] args) => Log(string.Format(CultureInfo.InvariantCulture, message, args));

    public static void LogWarning(string message) => Log(message);

    public static void LogWarningFormat(string message, params object?[] args) => LogFormat(message, args);

    public static void LogError(string message) => Log(message);

    public static void LogErrorFormat(string message, params object?[] args) => LogFormat(message, args);
}
