/*
 * Accepts a league and an avatar id without displaying either.
 */
namespace Quillmoor.Game.Pending;

public sealed class AvatarDisplay : Component
{
    public void Initialize(League rank, long avatarId)
    {
    }
}
