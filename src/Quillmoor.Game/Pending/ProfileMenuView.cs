/*
 * Accepts calls to open and close the profile and changes nothing.
 */
namespace Quillmoor.Game.Pending;

public sealed class ProfileMenuView : Component
{
    public void Open(int tabIndex)
    {
    }

    public void OnClose()
    {
    }
}
