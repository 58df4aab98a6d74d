/*
 * Declares a popup whose parameters choose the kind of dialog, PRESTIGE unless set.
 */
namespace Quillmoor.Game.Pending;

public sealed class TutorialForcedPopupView : PopupBase<TutorialForcedPopupParams>;

public sealed class TutorialForcedPopupParams : PopupParams
{
    public ForceDialogType forcedDialogType { get; set; }
}

public enum ForceDialogType
{
    PRESTIGE = 0,
    COMPANION = 1,
}
