/*
 * Takes the tab index of an opened profile menu and ignores it.
 */
namespace Quillmoor.Game.Pending;

public sealed class InterfaceView : Component
{
    public void OnProfileMenuOpen(int tabIndex) { }
}
