namespace Quillmoor.Game.Ui.Popups;

/// <summary>What a popup is opened with.</summary>
public class PopupParams
{
    /// <summary>The popup raises the shared overlay and counts among the open ones.</summary>
    public bool UseOverlay { get; set; }
}
