/*
 * Adds no settings; it gives the opening popup its own parameter type.
 */
namespace Quillmoor.Game.Gameplay.Tutorial.Intro;

public sealed class TutorialTapTapPopupParams : PopupParams;
