namespace Quillmoor.Game.GameData.Skills;

public sealed partial class SkillDataController
{
    // A companion's discount outlasts its skill, until a purchase uses it up.
    private readonly List<AbilityData> toggledAbilities = [];

    /// <summary>
    /// The abilities of the skills in effect. Collecting is no mere query: every call lets a companion's cooldown
    /// reduction act once more on the skills that are cooling down.
    /// </summary>
    public List<AbilityData> GetAllActiveAbilites()
    {
        List<AbilityData> abilities = [];
        foreach (var skill in activeSkills.Values)
        {
            if (!skill.IsInEffect || skill.SkillAbilities == null)
                continue;

            var isCompanion = skill.CachedCasterItemType == ItemType.COMPANION;
            if (isCompanion)
                ApplyCompanionEffects(skill);

            // A companion's discount comes from the toggled list alone, or it would count twice while the skill runs.
            if (!isCompanion)
                abilities.AddRange(skill.SkillAbilities);
            else if (skill.CachedDuration >= 1)
                abilities.AddRange(skill.SkillAbilities.Where(ability => ability.StatType != StatType.COST_REDUCTION));
        }

        abilities.AddRange(toggledAbilities);
        return abilities;
    }

    public void RemoveFromToggledList(StatType statType) => toggledAbilities.RemoveAll(ability => ability.StatType == statType);

    private void ApplyCompanionEffects(SkillData skill)
    {
        var discount = skill.FindAbility(StatType.COST_REDUCTION);
        if (discount != null && !toggledAbilities.Exists(held => held.Id == discount.Id))
            toggledAbilities.Add(discount.GetCopy());

        if (skill.FindAbility(StatType.COOLDOWN_REDUCTION) is { } reduction)
            ApplyCooldownReduction(reduction.BaseAbsolute);
    }

    private void ApplyCooldownReduction(float fraction)
    {
        foreach (var skill in activeSkills.Values)
        {
            if (skill.CurrentSkillState == SkillState.Cooldown)
                skill.ApplyCooldownReduction(fraction);
        }
    }
}
