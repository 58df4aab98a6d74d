/*
 * Declares a popup without behaviour of its own; IsFree defaults to false.
 */
namespace Quillmoor.Game.Pending;

public sealed class AvatarSelectionPopupView : PopupBase<AvatarSelectionPopupParams>;

public sealed class AvatarSelectionPopupParams : PopupParams
{
    public bool IsFree { get; set; }
}
