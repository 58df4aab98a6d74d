/*
 * Applies the skills that act without the player's finger. A change of the active skills arrives
 * in OnActiveSkillsChanged, which starts automatic tapping and applies the health and gold
 * modifiers. Strikes at the enemy's health go through DealSkillDamageToEnemy, which drops them
 * when there is nothing to hit. Automatic taps take another way: a routine calls the enemy view's
 * OnHit, at a rate shared through currentHitsPerSecond.
 */
namespace Quillmoor.Game.Gameplay.Flow;

// The skills that strike, tap or pay by themselves.
public sealed partial class CoreGamestate
{
    private const string RemoveHealthFont = "Font_FloatingNum_RemoveHP_140";

    /// <summary>The share of the ghost that a skill takes in the intro, where the player has no agents yet.</summary>
    private static readonly Spread IntroSkillShare = (0.085f, 0.095f);

    /// <summary>
    /// The running routine reads this anew each frame, so a new rate takes effect without a
    /// restart, and zero ends the routine.
    /// </summary>
    private int currentHitsPerSecond;
    private Routine? tapSimulatorRoutine;

    public void DealSkillDamageToEnemy(BigNumber damageValue, string fontIdent)
    {
        // A dropped strike is not kept for the next enemy, and no number floats up for it.
        if (Encounter.CurrentEnemy is null || IsBossFightHeld)
            return;

        Encounter.DamageEnemy(damageValue, DamageSource.Skill);
        Effects.SpawnDamageNumber(Arena.DamageNumberContainer, damageValue, fontIdent);
    }

    /// <summary>Strikes once for each of the skill's abilities that multiplies the agents' damage.</summary>
    public void DealInstantSkillDamage(SkillData skill)
    {
        foreach (var ability in (AbilityData?[])[skill.Ability1, skill.Ability2, skill.Ability3])
        {
            // The enemy is looked up again for each ability, because an earlier strike in this
            // loop may have killed it. An empty ability slot fails the first test and is skipped.
            if (ability?.StatType != StatType.IDLE_DAMAGE || Encounter.CurrentEnemy is not { } enemy)
                continue;

            DealSkillDamageToEnemy(InstantDamageOf(ability, enemy), $"Font_FloatingNum_Skill_{ability.BuffedContractType}_140");
        }
    }

    /// <param name="HPPercentage">The share of the ghost's full health, from 0 to 1.</param>
    public void RemoveHP(float HPPercentage)
    {
        if (IsBossFightHeld)
            return;

        DebugMessage.LogFormat("Remove {0}% of monster HP", MathF.Round(HPPercentage * 100));
        ShowHeavyHit();
        if (Encounter.CurrentEnemy is { } enemy)
            DealSkillDamageToEnemy(enemy.MaxHealth * BigNumber.FloatToBigNumber(HPPercentage), RemoveHealthFont);
    }

    private static BigNumber InstantDamageOf(AbilityData ability, EnemyData enemy)
    {
        // Agents' damage would be of no use here, so the strike is measured by the ghost: with
        // 1000 full health it takes about 85 to 95.
        if (TutorialStep == TutorialDialogIdent.IntroFirst)
            return enemy.MaxHealth * BigNumber.FloatToBigNumber(IntroSkillShare.Draw());

        var damage = ability.BuffedContractType == ContractType.NONE
            ? DamageRules.GetPassiveDamageValue()
            : DamageRules.GetContractTypeIdleDamage(ability.BuffedContractType, out _);
        return damage * BigNumber.FloatToBigNumber(ability.GetLeveledPercentageIncrease(ability.Level));
    }

    // Taking health and gold happens again with every change of the skills for as long as the modifier lasts.
    private void OnActiveSkillsChanged(SkillData? changedSkill)
    {
        UpdateAutoTap();
        // The modifier is in whole percent while RemoveHP expects a share, so 20 becomes 0.2.
        if (DamageRules.TryGetStatModification(nameof(StatType.REMOVE_HP), out var removeHealth))
            RemoveHP(removeHealth.IncreaseAbsolute.GetValueAtExponent(0) / 100f);

        // The last enemy will do here, so gold is still paid in the gap between two enemies. A
        // modifier of 50 pays half of that enemy's drop.
        if (DamageRules.TryGetStatModification(nameof(StatType.REMOVE_GOLD), out var removeGold)
            && Encounter.CurrentOrLastEnemy is { } enemy)
        {
            var share = removeGold.IncreaseAbsolute * BigNumber.FloatToBigNumber(0.01f);
            PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, enemy.GetGoldDrop(Progress.GetCurrentLevel(), false) * share);
        }

        var abilities = changedSkill?.SkillAbilities ?? changedSkill?.GetSkillAbilities() ?? [];
        if (abilities.Exists(ability => ability.StatType == StatType.CHANNELING))
            MarkContractsDirty();
    }

    private void UpdateAutoTap()
    {
        currentHitsPerSecond = DamageRules.WholeValueOf(nameof(StatType.AUTOTAP));
        // A routine still running is left alone, since a second one beside it would double the
        // taps.
        if (currentHitsPerSecond > 0 && tapSimulatorRoutine is null or { IsDone: true })
            tapSimulatorRoutine = StartRoutine(TapSimulatorRoutine());
    }

    private IEnumerator TapSimulatorRoutine()
    {
        float timer = 0;
        while (currentHitsPerSecond > 0 && ObjectRegistry.GetSceneComponent<EnemyView>() is { } enemyView)
        {
            timer += Time.Delta;
            var tapFrequency = 1f / currentHitsPerSecond;
            if (timer > tapFrequency)
            {
                // At 4 hits per second a tap is due every 0.25 seconds. With the timer at 0.27 one
                // tap is made and 0.02 is carried over, so the rate does not drift. A frame makes
                // at most one tap.
                enemyView.OnHit();
                timer -= tapFrequency;
            }

            yield return null;
        }
    }
}
