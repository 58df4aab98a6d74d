/*
 * Sizes its object to 270 by 100, whichever chest is passed.
 */
namespace Quillmoor.Game.Pending;

public sealed class BuyButtonTemplate : Component
{
    public void Initialize(ItemChests associatedChest) => Owner.Size(270, 100);
}
