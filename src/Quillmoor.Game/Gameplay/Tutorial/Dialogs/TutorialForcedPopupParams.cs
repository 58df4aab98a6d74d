namespace Quillmoor.Game.Gameplay.Tutorial.Dialogs;

public enum ForceDialogType
{
    PRESTIGE = 0,
    COMPANION = 1,
}

public sealed class TutorialForcedPopupParams : PopupParams
{
    public ForceDialogType forcedDialogType { get; set; }
}
