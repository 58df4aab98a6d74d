/*
 * Offers a prestige cleanup call that leaves the list as it is.
 */
namespace Quillmoor.Game.Pending;

public sealed class ContractsListViewDynamic : Component
{
    public void RunPrestigeCleanup() { }
}
