/*
 * Carries the ghost and its photo state to the popup, which overwrites both as it pages.
 */
namespace Quillmoor.Game.Screens.Profile.Album;

public sealed class GhostInfoPopupParams : PopupParams
{
    public required EnemyDataBaseValues EnemyBaseData { get; set; }
    public PhotoState EnemyPhotoState { get; set; }
}
