namespace Quillmoor.Game.Screens.Shop.Reveal;

/// <summary>Lets the animation of a panel's child end the panel.</summary>
public sealed class LootedItemElement(RewardView contractItemRewardView) : Component
{
    public void SetAnimationDone() => contractItemRewardView.SetAnimationDone();
}
