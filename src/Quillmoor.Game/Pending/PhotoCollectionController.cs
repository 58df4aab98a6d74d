/*
 * Answers true to each photo state change but stores nothing.
 */
namespace Quillmoor.Game.Pending;

public sealed class PhotoCollectionController : IDataController
{
    public bool SetPhotoState(long enemyId, PhotoState state) => true;
}
