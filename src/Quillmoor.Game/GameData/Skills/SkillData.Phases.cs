using System.Text.Json.Serialization;

namespace Quillmoor.Game.GameData.Skills;

// Phases are whole seconds of the wall clock, so a skill runs on while the game is closed.
public sealed partial class SkillData
{
    private long lastStateChange;

    [JsonIgnore]
    public SkillState CurrentSkillState { get; private set; }

    /// <summary>Whether <see cref="EffectDelay"/> has passed.</summary>
    [JsonIgnore]
    public bool IsTriggered { get; set; }

    /// <summary>The length of the active phase, fixed at activation; -1 before.</summary>
    [JsonIgnore]
    public int CachedDuration { get; private set; } = -1;

    /// <summary>The length of the cooldown, fixed at activation; -1 before.</summary>
    [JsonIgnore]
    public int CachedCooldown { get; private set; } = -1;

    [JsonIgnore]
    public long SkillStartTime { get; private set; }

    [JsonIgnore]
    public long CurrentStateDuration => TimeHelper.UnixTimestampNow() - lastStateChange;

    /// <summary>The seconds left while the skill is active.</summary>
    [JsonIgnore]
    public long CurrentLeftDuration => CachedDuration - CurrentStateDuration;

    /// <summary>Whether the skill's abilities apply right now.</summary>
    [JsonIgnore]
    public bool IsInEffect => CurrentSkillState == SkillState.Active && (EffectDelay <= 0f || IsTriggered);

    public void SetState(SkillState newState)
    {
        var now = TimeHelper.UnixTimestampNow();
        if (newState == SkillState.Activation)
        {
            SkillStartTime = now;
            CachedDuration = CurrentLevelSkillDuration;
            CachedCooldown = CurrentLevelSkillCooldown;
        }

        // The cooldown counts from the nominal end of the active phase, however late that end is noticed.
        lastStateChange = newState == SkillState.Cooldown ? lastStateChange + CachedDuration : now;
        CurrentSkillState = newState;
    }

    /// <summary>After the clock was put back, the phase begins again rather than waiting for it to catch up.</summary>
    public void FollowClockBack()
    {
        var setback = Math.Max(0, -CurrentStateDuration);
        lastStateChange -= setback;
        SkillStartTime -= setback;
    }

    public void ApplyCooldownReduction(float fraction) => CachedCooldown = (int)((1f - fraction) * CachedCooldown);

    public override string ToString() => Invariant($"{CurrentStateDuration}/{CachedDuration}");

    private void RestorePhase(SkillSaveData saved)
    {
        (CachedDuration, CachedCooldown, SkillStartTime) = (saved.Duration, saved.Cooldown, saved.SkillStartTime);

        var now = TimeHelper.UnixTimestampNow();
        var activeEnd = SkillStartTime + CachedDuration;
        var cooldownEnd = activeEnd + CachedCooldown;
        if (now >= cooldownEnd)
            (CurrentSkillState, lastStateChange) = (SkillState.Done, cooldownEnd);
        else if (now <= activeEnd)
            (CurrentSkillState, lastStateChange) = (SkillState.Active, SkillStartTime);
        else
            (CurrentSkillState, lastStateChange) = (SkillState.Cooldown, activeEnd);
    }
}
