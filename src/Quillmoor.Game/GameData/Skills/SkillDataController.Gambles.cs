namespace Quillmoor.Game.GameData.Skills;

// A gamble's ability holds the win chance in percent. For the cast it is swapped for the outcome: all or nothing.
public sealed partial class SkillDataController
{
    private const float CrazyGambleEffectSeconds = 7f;

    /// <summary>Rolls the Big Gamble for the cast that follows, plays its sound and returns the effect to show.</summary>
    public Template? SetupBigGamble(SkillData bigGambleSkill, InventoryItemData companion)
    {
        ResetBigGamble(bigGambleSkill);
        var chance = bigGambleSkill.Ability1?.GetLeveledAbsoluteIncrease(companion.Level) ?? 0f;
        DebugMessage.Log(Invariant($"win chance: {chance}"));
        return SetGambleOutcome(bigGambleSkill, chance > Rng.Range(0, 100));
    }

    public void ResetBigGamble(SkillData? bigGambleSkill) => bigGambleSkill?.Ability1?.RestoreAbsolute();

    /// <summary>Casts a free gamble with slim odds, whether or not the player owns the gambler.</summary>
    public void TriggerCrazyGamble()
    {
        var gambler = ItemCatalogue.GenerateInventoryItem(Constants.COMPANION_ID_BIGGAMBLE, 1);
        if (gambler?.Attributes.Skills is not [var skill, ..])
            return;

        var effect = SetGambleOutcome(skill, Rng.Range(0f, 100f) < Constants.CRAZY_GAMBLE_CHANCE);
        if (effect != null)
            CallLater(CrazyGambleEffectSeconds, effect.Instantiate().Destroy);

        TryActivateSkill(gambler, 1, isCrazyGamble: true);
    }

    private static Template? SetGambleOutcome(SkillData skill, bool isWin)
    {
        skill.Ability1?.OverrideAbsolute(isWin ? 100f : 0f);

        var name = isWin ? Constants.VFX_BIG_GAMBLE_WIN : Constants.VFX_BIG_GAMBLE_LOSE;
        Pictures.TryGetVFXTemplate(name, ResourcesSubFolder.CompanionSkillEffects, out var effect);
        AudioController.PlayClip(name);
        return effect;
    }
}
