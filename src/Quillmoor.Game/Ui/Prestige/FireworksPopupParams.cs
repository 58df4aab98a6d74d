namespace Quillmoor.Game.Ui.Prestige;

public sealed class FireworksPopupParams : PopupParams
{
    /// <summary>Runs once the dialog has ended and the popup has closed.</summary>
    public Action? OnPopupCloseAction { get; set; }

    public TutorialDialogIdent DialogIdent { get; set; }
}
