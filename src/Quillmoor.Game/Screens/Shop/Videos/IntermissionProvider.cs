/*
 * Answers the video contract with the scene's own intermission. The view is looked up afresh on
 * each question, so a scene without one, or one already playing, counts as not ready.
 */
namespace Quillmoor.Game.Screens.Shop.Videos;

/// <summary>Plays the <see cref="IntermissionView"/> as the rewarded video, whenever its scene is loaded.</summary>
public sealed class IntermissionProvider : IVideoProvider
{
    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    private static IntermissionView? View => ObjectRegistry.GetSceneComponent<IntermissionView>();

    public void Initialize(string gameId) => IsInitialized = true;

    public bool IsReady(string? placementId) =>
        IsInitialized && placementId is null or Constants.REWARDED_VIDEO && View is { IsPlaying: false };

    public void Show(string? placementId, Action<ShowResult> callback)
    {
        // A refused request still calls back, at once and before Show returns.
        if (IsReady(placementId))
            View!.Play(callback);
        else
            callback(ShowResult.Failed);
    }
}
