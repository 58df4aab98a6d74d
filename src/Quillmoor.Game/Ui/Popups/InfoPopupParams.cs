namespace Quillmoor.Game.Ui.Popups;

public sealed class InfoPopupParams : PopupParams
{
    public string InfoText { get; set; } = "";

    /// <summary>The game quits when the popup closes.</summary>
    public bool QuitApp { get; set; }
}
