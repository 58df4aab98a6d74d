/*
 * Offers a prestige cleanup call that leaves idle hits unaffected.
 */
namespace Quillmoor.Game.Pending;

public sealed class IdleHitManager : Component
{
    public void RunPrestigeCleanup() { }
}
