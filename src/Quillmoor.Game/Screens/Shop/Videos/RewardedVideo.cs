namespace Quillmoor.Game.Screens.Shop.Videos;

/// <summary>Shows a video the way a view needs it: not counted as time away from the game, and reported when finished.</summary>
public static class RewardedVideo
{
    public static bool IsReady => Adverts.IsAdvertisementReady(Constants.REWARDED_VIDEO);

    public static void Show(string purpose, Action<ShowResult> onVideoWatched)
    {
        DebugMessage.Log("Showing Video");
        Gamestate?.AppNotInBackground = true;
        Adverts.ShowAdd(Constants.REWARDED_VIDEO, result =>
        {
            Gamestate?.AppNotInBackground = false;
            DebugMessage.LogFormat("OnVideoWatched, result: {0}", result);
            if (result == ShowResult.Finished)
            {
                Analytics.Send(Constants.TRACKING_ADVERTISEMENT_PURPOSE, ("purpose", purpose));
                FacebookAdapter.LogViewedContentEvent("Video", purpose);
            }

            onVideoWatched(result);
        });
    }
}
