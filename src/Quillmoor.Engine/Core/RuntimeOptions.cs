namespace Quillmoor.Engine.Core;

/// <summary>Everything that a host (the desktop program, the test driver) decides for one run.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where the run keeps its files; without one, nothing outlives the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Defaults to the folder that ships with the game.</summary>
    public string? ContentFolder { get; init; }

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Looks up a setting by a key such as "Server:BaseUrl".</summary>
    public Func<string, string?> Settings { get; init; } = _ => null;

    /// <summary>The device's services, found by the interfaces that they implement.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>Receives every log line, from any thread.</summary>
    public Action<LogLevel, string> Log { get; init; } = new TextLog(Console.Error).Write;

    /// <summary>Carries the game's requests; without one they go to the network. The host disposes of it.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    public Func<NetworkReachability> Reachability { get; init; } = () => NetworkReachability.ViaLocalNetwork;

    /// <summary>How long quitting waits for requests and other background work.</summary>
    public TimeSpan QuitPatience { get; init; } = TimeSpan.FromSeconds(3);

    public bool IsDebugBuild { get; init; }

    /// <summary>Nothing is shown or heard, so pictures and sounds are not prepared ahead of need.</summary>
    public bool IsHeadless { get; init; } = true;

    /// <summary>Starts background work on the caller's thread, which is faster for a host that only waits for it.</summary>
    public bool RunsWorkInline { get; init; }

    /// <summary>The device's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";
}
