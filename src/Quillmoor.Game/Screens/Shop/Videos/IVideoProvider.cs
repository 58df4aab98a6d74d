namespace Quillmoor.Game.Screens.Shop.Videos;

/// <summary>
/// Plays rewarded videos. A host may bring its own among its services; otherwise the game's intermission plays.
/// </summary>
public interface IVideoProvider
{
    bool IsSupported { get; }

    bool IsInitialized { get; }

    /// <summary>May complete later.</summary>
    void Initialize(string gameId);

    /// <param name="placementId">Null for the default placement.</param>
    bool IsReady(string? placementId);

    /// <summary>Calls back exactly once, on the main thread; with a failure when it is not ready.</summary>
    void Show(string? placementId, Action<ShowResult> callback);
}
