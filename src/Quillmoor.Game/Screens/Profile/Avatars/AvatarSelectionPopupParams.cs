namespace Quillmoor.Game.Screens.Profile.Avatars;

public sealed class AvatarSelectionPopupParams : PopupParams
{
    /// <summary>A new player's first choice: free portraits only, the name costs nothing, and there is no way round it.</summary>
    public bool IsFree { get; set; }

    /// <summary>Runs after the popup has closed.</summary>
    public Action? FinishCallback { get; set; }
}
