/*
 * Checks that a rewarded video reports its ending exactly once, skipped or finished, and that
 * another is ready afterwards.
 */
namespace Quillmoor.Play.Tests.Screens.Shop;

public sealed class VideoTests : ShopTest
{
    [Theory]
    [InlineData(true, ShowResult.Skipped)]
    [InlineData(false, ShowResult.Finished)]
    public void AVideoCallsBackOnceWithHowItEnded(bool skips, ShowResult result)
    {
        Game.StartAtBattle();
        List<ShowResult> results = [];
        Adverts.ShowAdd(Constants.REWARDED_VIDEO, results.Add);
        // Halfway through, a callback would be too early.
        Game.Play(IntermissionView.Seconds / 2);
        Assert.Empty(results);

        if (skips)
            Game.Tap("Intermission/Skip");
        // Playing twice the full length gives a second, unwanted callback time to show up.
        Game.Play(IntermissionView.Seconds * 2);
        Assert.Equal([result], results);
        Assert.True(Adverts.IsAdvertisementReady(Constants.REWARDED_VIDEO));
    }
}
