/*
 * Checks that PhotoCollectionController reports and records a photo only when its state really
 * moves forward, starting from the ids of ghosts already in the album.
 */
namespace Quillmoor.Game.Tests.GameData.Photos;

public sealed class PhotoCollectionControllerTests
{
    [Fact]
    public void AGhostIsNewOnlyTheFirstTimeItIsPhotographed()
    {
        var album = new PhotoCollectionController();
        var changes = new List<(long, PhotoState)>();
        album.OnPhotoStateChanged += (id, state) => changes.Add((id, state));
        // The repeated 5 must be folded into one entry; loaded ids count as Old.
        album.Initialize([5, 7, 5]);

        // A known ghost cannot become New again, and a refused change raises no event.
        Assert.False(album.SetPhotoState(5, PhotoState.New));
        Assert.True(album.SetPhotoState(9, PhotoState.New));
        Assert.False(album.SetPhotoState(9, PhotoState.New));
        Assert.True(album.SetPhotoState(9, PhotoState.Old));

        Assert.Equal([(9, PhotoState.New), (9, PhotoState.Old)], changes);
        Assert.Equal([5, 7, 9], album.AllPhotoStates.Keys);
        Assert.Equal((PhotoState.Old, PhotoState.None), (album.GetPhotoState(7), album.GetPhotoState(8)));
    }
}
