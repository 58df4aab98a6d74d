namespace Quillmoor.Game.Screens.Shop.Videos;

/// <summary>Says whether a rewarded video can be shown, and shows it. Without a game id in the settings there are none.</summary>
public sealed class AdvertisementService : IService
{
    private readonly string? gameId = Application.Setting("Videos:GameId");
    private readonly IVideoProvider provider = Application.FindService<IVideoProvider>() ?? new IntermissionProvider();
    private bool hasComplained;

    public bool Initialize()
    {
        if (!provider.IsSupported)
            return Refuse("Advertisement is not supported.");
        if (provider.IsInitialized)
            return true;
        if (string.IsNullOrEmpty(gameId))
            return Refuse("gameId is null or empty string.");

        provider.Initialize(gameId);
        return provider.IsInitialized;
    }

    public bool IsAdvertisementReady(string? placementId) => provider.IsReady(placementId) & Initialize();

    /// <summary>A video is in front of the game. On a phone the game stands still meanwhile.</summary>
    public bool IsShowing { get; private set; }

    public void ShowAdd(string? placementId, Action<ShowResult> callback)
    {
        IsShowing = true;
        provider.Show(placementId, result =>
        {
            IsShowing = false;
            callback(result);
        });
    }

    // Views ask in every frame, and the answer will not change.
    private bool Refuse(string reason)
    {
        if (!hasComplained)
            DebugMessage.LogError(reason);
        hasComplained = true;
        return false;
    }
}
