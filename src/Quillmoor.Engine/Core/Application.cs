namespace Quillmoor.Engine.Core;

/// <summary>What the game may ask of its host.</summary>
public static class Application
{
    public static bool IsDebugBuild => Runtime.IsRunning && Options.IsDebugBuild;

    /// <summary>The folder for the player's files; null in a run that keeps nothing.</summary>
    public static string? DataFolder => Options.DataFolder;

    /// <summary>The device's language as a two-letter code.</summary>
    public static string Language => Options.Language;

    /// <summary>"major.minor.patch"; the setting "App:Version" overrides the build's own.</summary>
    public static string Version => Setting("App:Version") ?? typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    private static RuntimeOptions Options => Runtime.Current.Options;

    /// <summary>The setting under a key such as "Server:BaseUrl"; null when it is missing or blank.</summary>
    public static string? Setting(string key) =>
        Options.Settings(key) is { } text && !string.IsNullOrWhiteSpace(text) ? text : null;

    /// <summary>The device's service of this interface; null when the host has none.</summary>
    public static T? FindService<T>() where T : class
    {
        var services = Options.Services;
        for (var i = 0; i < services.Count; i++)
        {
            if (services[i] is T service)
                return service;
        }

        return null;
    }

    /// <summary>For the end of a loading screen: ages what was loaded now, or the collector would stop the play to do so.</summary>
    public static void SettleMemory()
    {
        for (var generation = 0; generation < GC.MaxGeneration && !Options.IsHeadless; generation++)
            GC.Collect(generation);
    }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
