namespace Quillmoor.Game.Screens.Items.Hints;

/// <summary>How a hint box was left. The numbers are stored in the preferences.</summary>
public enum HintState
{
    normal = 0,
    expanded = 1,
    hidden = 2,
    expandHidden = 3,
}
