/*
 * Offers a prestige cleanup call that removes no gold drops.
 */
namespace Quillmoor.Game.Pending;

public sealed class GoldDropManager : Component
{
    public void RunPrestigeCleanup() { }
}
