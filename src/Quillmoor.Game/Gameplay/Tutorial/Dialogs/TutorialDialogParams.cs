namespace Quillmoor.Game.Gameplay.Tutorial.Dialogs;

public sealed class TutorialDialogParams : PopupParams
{
    public TutorialDialogIdent DialogIdent { get; set; }

    public bool UseBackgroundGradient { get; set; }

    public Action? BackButtonAction { get; set; }

    /// <summary>Runs after the dialog has closed, unless the player answered "not now".</summary>
    public Action? DialogFinishCallback { get; set; }
}
