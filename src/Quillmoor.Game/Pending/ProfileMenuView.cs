namespace Quillmoor.Game.Pending;

public sealed class ProfileMenuView : Component
{
    public void OnClose()
    {
    }
}
