/*
 * Carries the gold that the idle ghost's popup pays and shows.
 */
namespace Quillmoor.Game.Gameplay.RewardGhosts;

public sealed class IdleGhostPopupParams : PopupParams
{
    public BigNumber GoldAmount { get; set; } = BigNumber.Zero;
}
