/*
 * Offers a prestige cleanup call that leaves the traps list alone.
 */
namespace Quillmoor.Game.Pending;

public sealed class TrapsListView : Component
{
    public void RunPrestigeCleanup() { }
}
