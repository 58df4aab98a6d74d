/*
 * Plays one clip that darkens the window, runs a stored action and clears the window again.
 * TriggerFade stores the action and fires the trigger, and the clip calls TriggerLocationChange
 * once the curtain is opaque.
 */
namespace Quillmoor.Game.Gameplay.Battle;

/// <summary>Darkens the whole window, does something unseen, and clears again.</summary>
public sealed class ScreenFade : Component
{
    private readonly Animator animator;
    private Action? inBetweenAction;

    public ScreenFade()
    {
        Attach(Kit.Group("ScreenFade", new Box(Palette.Night).Named("Curtain").FillWindow().Faded(0).As(out var curtain)));
        animator = new Animator()
            .State("Clear", new Clip().FadeTo(curtain, 0))
            .State("Fade", new Clip()
                .FadeTo(curtain, 1, 0.5f, Ease.InOut)
                .Then().Call(TriggerLocationChange)
                .Then(0.2f).FadeTo(curtain, 0, 0.5f, Ease.InOut))
            .OnTrigger("Fade", to: "Fade");
        Owner.With(animator);
    }

    public void TriggerFade(Action? inBetweenAction)
    {
        // Stored before the trigger fires. It replaces an action that has not run yet, so only the
        // latest is invoked.
        this.inBetweenAction = inBetweenAction;
        animator.SetTrigger("Fade");
    }

    public void TriggerLocationChange() => inBetweenAction?.Invoke();
}
