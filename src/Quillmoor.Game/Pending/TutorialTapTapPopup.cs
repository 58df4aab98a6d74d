/*
 * Declares a popup and parameters that add nothing to their bases.
 */
namespace Quillmoor.Game.Pending;

public sealed class TutorialTapTapPopup : PopupBase<TutorialTapTapPopupParams>;

public sealed class TutorialTapTapPopupParams : PopupParams;
