using System.Globalization;

namespace Quillmoor.Game.Foundation.Logging;

/// <summary>The game's log, silent in release builds. A failure is reported as "{0}: …" with the reporting class first.</summary>
public static class DebugMessage
{
    private static readonly PerRun<bool> isDebugBuild = new();

    /// <summary>Switches the info lines and plain warnings on; the first scene sets it. Errors do not wait for that.</summary>
    public static bool IsDebugBuild
    {
        get => isDebugBuild.Value;
        set => isDebugBuild.Value = value;
    }

    public static void Log(string message)
    {
        if (IsDebugBuild)
            Engine.Core.Log.Info(message);
    }

    public static void LogFormat(string message, params ReadOnlySpan<object?> args)
    {
        if (IsDebugBuild)
            Engine.Core.Log.Info(Format(message, args));
    }

    public static void LogWarning(string message)
    {
        if (IsDebugBuild)
            Engine.Core.Log.Warning(message);
    }

    public static void LogWarningFormat(string message, params ReadOnlySpan<object?> args)
    {
        if (Application.IsDebugBuild)
            Engine.Core.Log.Warning(Format(message, args));
    }

    public static void LogError(string message)
    {
        if (Application.IsDebugBuild)
            Engine.Core.Log.Error(message);
    }

    public static void LogErrorFormat(string message, params ReadOnlySpan<object?> args)
    {
        if (Application.IsDebugBuild)
            Engine.Core.Log.Error(Format(message, args));
    }

    // A type is written by its bare name. A text without arguments is left alone, as it may hold braces of its own.
    internal static string Format(string message, ReadOnlySpan<object?> args) => args.IsEmpty
        ? message
        : string.Format(
            CultureInfo.InvariantCulture, message, Array.ConvertAll(args.ToArray(), arg => (arg as Type)?.Name ?? arg));
}
