namespace Quillmoor.Game.Ui.Popups;

/// <summary>What opens after the reward popup: nothing, the VIP popup or the profile menu.</summary>
public enum PopupType
{
    NONE = 0,
    WHALE = 1,
    PLAYERINFO = 2,
}
