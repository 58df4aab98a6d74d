/*
 * Declares the intro popup; its callback is null unless set.
 */
namespace Quillmoor.Game.Pending;

public sealed class TutorialIntroPopup : PopupBase<TutorialIntroPopupParams>;

public sealed class TutorialIntroPopupParams : PopupParams { public Action? InitFinishedCallback { get; set; } }
