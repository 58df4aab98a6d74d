/*
 * Marks the avatar's card for lookup; its prestige cleanup does nothing.
 */
namespace Quillmoor.Game.Pending;

public sealed class AvatarInContractListView : Component
{
    public void RunPrestigeCleanup() { }
}
