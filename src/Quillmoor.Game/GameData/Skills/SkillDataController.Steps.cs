/*
 * Steps the running skills through their phases about once a second and ends them early on
 * request. OnFrame leads to UpdateSkills, which advances each skill in UpdateSkillData and then
 * removes those that are Done. EndSkills only marks skills as Done; unless the whole table is
 * cleared, the next step silences and removes them. Until then their key stays taken, so
 * TryActivateSkill refuses the same item.
 */
namespace Quillmoor.Game.GameData.Skills;

public sealed partial class SkillDataController
{
    private const float StepSeconds = 1f;

    private readonly List<KeyValuePair<long, SkillData>> stepped = [];
    private float nextUpdateTime;

    public void ClearAllActiveSkills()
    {
        EndSkills(_ => true);
        activeSkills.Clear();
        OnActiveSkillsChanged?.Invoke(null);
        OnMocktailUsed?.Invoke([]);
    }

    public void InterruptCompanionSkill()
    {
        if (EndSkills(skill => skill.CachedCasterItemType == ItemType.COMPANION))
            OnActiveSkillsChanged?.Invoke(null);
    }

    /// <summary>Ends the traps. The camera keeps its cooldown, and mocktails and companions run on.</summary>
    public void RunPrestigeCleanup()
    {
        EndSkills(skill => skill.CachedCasterItemType == ItemType.TRAP && skill.Id != Constants.SKILL_PHOTO_ID);
        OnActiveSkillsChanged?.Invoke(null);
    }

    public void RemoveSnapshotCooldown()
    {
        if (!activeSkills.TryGetValue(Constants.TRAP_PHOTO_ID, out var camera))
            return;

        camera.ApplyCooldownReduction(1f);
        OnActiveSkillsChanged?.Invoke(camera);
    }

    protected override void OnFrame()
    {
        if (Time.Now < nextUpdateTime)
            return;

        // Adds to the old target instead of the current time, so after a long frame the missed
        // steps are caught up one per frame.
        nextUpdateTime += StepSeconds;
        UpdateSkills();
    }

    private static SkillState NextState(SkillData skill)
    {
        var elapsed = skill.CurrentStateDuration;
        // With 30 seconds active and 60 of cooldown, an elapsed 30 stays Active, 31 goes to
        // Cooldown, and 90 or more, as after a long absence, skips straight to Done.
        return skill.CurrentSkillState switch
        {
            SkillState.Activation => SkillState.Active,
            SkillState.Active when elapsed > skill.CachedDuration =>
                elapsed < skill.CachedDuration + skill.CachedCooldown ? SkillState.Cooldown : SkillState.Done,
            SkillState.Cooldown when elapsed > skill.CachedCooldown => SkillState.Done,
            var unchanged => unchanged,
        };
    }

    private static void StopAudioClip(SkillData skill)
    {
        if (skill.SfxName.Length == 0 || skill.BaseDurationSec <= 0)
            return;

        // A won gamble started this clip under its own name, so stopping SfxName alone would leave
        // it playing.
        if (skill.Id == Constants.SKILL_BIG_GAMBLE_ID)
            AudioController.StopClip(Constants.VFX_BIG_GAMBLE_WIN);

        AudioController.StopClip(skill.SfxName);
    }

    private void UpdateSkills()
    {
        // Walks a copy, because a listener may start or end skills.
        stepped.Clear();
        foreach (var entry in activeSkills)
            stepped.Add(entry);

        foreach (var (_, skill) in stepped)
            UpdateSkillData(skill);

        foreach (var (key, skill) in stepped)
        {
            // A listener may have put a new skill under the same key, and that one must stay.
            if (skill.CurrentSkillState == SkillState.Done && activeSkills.GetValueOrDefault(key) == skill)
                activeSkills.Remove(key);
        }
    }

    private void UpdateSkillData(SkillData skill)
    {
        skill.FollowClockBack();
        if (skill is { CurrentSkillState: SkillState.Active, IsInEffect: false }
            && skill.CurrentStateDuration > skill.EffectDelay)
        {
            skill.IsTriggered = true;
            OnActiveSkillsChanged?.Invoke(skill);
        }

        // Read after the event, because a listener may have ended the skill.
        var current = skill.CurrentSkillState;
        var next = NextState(skill);
        if (current == SkillState.Done || (current == SkillState.Active && next != current))
            StopAudioClip(skill);

        if (next == current)
            return;

        skill.SetState(next);
        OnActiveSkillsChanged?.Invoke(skill);
    }

    private bool EndSkills(Func<SkillData, bool> shouldEnd)
    {
        var ending = activeSkills.Values.Where(shouldEnd).ToList();
        foreach (var skill in ending)
            skill.SetState(SkillState.Done);

        return ending.Count > 0;
    }
}
