/*
 * Carries the settings of the camera's rewind popup, adding none to PopupParams.
 */
namespace Quillmoor.Game.Gameplay.SkillBar;

public sealed class VideoSnapshotPopupParams : PopupParams;
