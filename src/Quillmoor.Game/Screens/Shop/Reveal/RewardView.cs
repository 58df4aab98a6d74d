namespace Quillmoor.Game.Screens.Shop.Reveal;

/// <summary>
/// An animated panel of the reward popup. It fills the screen, replays whenever it is shown, and has to end with
/// <see cref="SetAnimationDone"/>. The popup calls <see cref="OnStartSecondPart"/> for every tap until then.
/// </summary>
public class RewardView : Component
{
    protected SceneObject? revealEffect;
    protected bool firstPartDone;
    protected bool didShowLoot;

    public virtual void SetAnimationDone()
    {
        if (!didShowLoot)
            RewardRules.CanShowLootSource = true;
        RewardRules.AnimationDone = true;
    }

    public virtual void SetFirstPartDone() => firstPartDone = didShowLoot = RewardRules.CanShowLootSource = true;

    public virtual void OnStartSecondPart()
    {
        if (!firstPartDone)
            return;
        firstPartDone = false;
        Owner.GetComponent<Animator>()?.SetTrigger("Part2");
        revealEffect?.SetActive(true);
    }

    protected override void OnEnabled()
    {
        firstPartDone = didShowLoot = false;
        revealEffect?.SetActive(false);
    }
}
