/*
 * Keeps the face, the countdown and the effect in step with the skill's state. OnFrame polls
 * through UpdateButton, which refreshes the numbers each time but calls Enter only when the state
 * differs from lastSkillState. Enter picks the face and creates or ends the effect.
 */
namespace Quillmoor.Game.Gameplay.SkillBar;

public sealed partial class SkillButtonView
{
    /// <summary>
    /// Enter does not end an instant skill's effect when the state moves on, so this delay does.
    /// </summary>
    private const float InstantEffectSeconds = 30;

    private Template? skillEffectTemplate;
    private SceneObject? skillEffectInstance;
    private SkillState lastSkillState;
    /// <summary>
    /// Shared by both countdown labels. The text is formatted again only when the second or the
    /// label changes.
    /// </summary>
    private (Label? Label, long Seconds) shownCountdown;

    private bool IsInstant => skillBaseData?.BaseDurationSec == 0;

    protected override void OnFrame()
    {
        if (fakeCooldown)
            FakeCooldown();
        else if (itemData is not null)
            UpdateButton(itemData);
    }

    private void UpdateButton(InventoryItemData item)
    {
        var state = PlayerSkills.GetSkillState(item.Id, out var skill);

        // Skills are stepped only once a second, but a photo or a strike has happened with the tap.
        if (state == SkillState.Activation && (IsCamera || IsInstant))
            state = SkillState.Active;

        if (skill is not null && state == SkillState.Cooldown)
        {
            // The cast keeps the division from being a whole-number one. With 15 s of a 60 s
            // cooldown gone, the indicator stands at 0.75 and the countdown at 46.
            cooldownIndicator.FillAmount = 1 - (float)skill.CurrentStateDuration / skill.CachedCooldown;
            ShowCountdown(cooldownText, skill.CachedCooldown - skill.CurrentStateDuration + 1);
            OfferRewind();
        }
        else if (skill is not null)
        {
            ShowCountdown(activeDurationText, skill.CurrentLeftDuration + 1);
        }

        if (state != lastSkillState)
            Enter(lastSkillState = state);
    }

    private void Enter(SkillState state)
    {
        if (state is SkillState.None or SkillState.Done)
            ShowReadyOrLocked();
        else
            Show(state == SkillState.Cooldown ? cooldownState : activeState);

        if (state == SkillState.Active)
            CreateEffect();
        else if (!IsInstant)
            DestroyEffect();
    }

    private void CreateEffect()
    {
        // Only one instance is tracked, so the one from an earlier cast must go before the field
        // is overwritten.
        DestroyEffect();
        skillEffectInstance = skillEffectTemplate?.Instantiate();
        if (skillEffectInstance is null)
            return;

        if (IsInstant)
            CallLater(InstantEffectSeconds, skillEffectInstance.Destroy);
        else
            skillEffectInstance.GetComponent<SkillEffectView>()?.Sustain();

        // A snapshot is instantiated without a ghost in it and needs the enemy filled in now.
        if (skillEffectInstance.GetComponent<SnapshotView>() is { } snapshot)
            ShowPhoto(snapshot);
    }

    private void DestroyEffect()
    {
        skillEffectInstance?.Destroy();
        skillEffectInstance = null;
    }

    private void ShowCountdown(Label label, long seconds)
    {
        if (shownCountdown == (label, seconds))
            return;

        shownCountdown = (label, seconds);
        label.Text = Formats.GetDynamicTimeString(Math.Max(0, seconds));
    }
}
