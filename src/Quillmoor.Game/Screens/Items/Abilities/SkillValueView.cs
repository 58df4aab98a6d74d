/*
 * Fills a fixed column with one skill's texts and ability rows at a given level. Initialize may be
 * called again for another skill or level, as it rewrites the texts and shows or hides each row
 * afresh.
 */
namespace Quillmoor.Game.Screens.Items.Abilities;

/// <summary>A timed skill as a column: name, duration and cooldown, and what it does.</summary>
public sealed class SkillValueView : Component
{
    private const int FontSize = 20;

    /// <summary>
    /// Null when the view was built without a name, so each use must allow for that.
    /// </summary>
    private readonly Label? skillName;
    private readonly Label SkillDuration;
    private readonly Label SkillCooldown;
    /// <summary>
    /// The rows are made once and reused; a skill's fourth ability would have no row and is not
    /// shown.
    /// </summary>
    private readonly AbilityValueView[] abilities = [new(), new(), new()];

    public SkillValueView(bool showsName = true) => Attach(
        Kit.Column(
            showsName ? Kit.Title(out skillName).Left() : null,
            Kit.Column(abilities).Gap(2),
            Kit.Caption(out SkillDuration).Left(),
            Kit.Caption(out SkillCooldown).Left()).Gap(2).Named("Skill"));

    /// <param name="alphaValue">Negative leaves the opacity as it is.</param>
    public void Initialize(SkillData skillData, float alphaValue, int level)
    {
        var instant = TextOf("InstantSkill");
        var duration = Formats.GetDynamicTimeString(skillData.GetDurationForLevel(level), instant);
        var cooldown = Formats.GetDynamicTimeString(skillData.GetCooldownForLevel(level));
        skillName?.Localize(LocaFile.CompanionsSkillNames, skillData.Id);
        SkillDuration.Localize(LocaFile.QM, "Duration", new TranslateOption("%value%", duration));
        SkillCooldown.Localize(LocaFile.QM, "Cooldown", new TranslateOption("%value%", cooldown));
        // Zero counts as a real value and makes the labels invisible. Only the alpha is replaced,
        // so the colours stay, and the ability rows below receive the same value and apply it
        // themselves.
        if (alphaValue >= 0)
            Array.ForEach([skillName, SkillDuration, SkillCooldown], label => SetTransparent(label, alphaValue));

        // A skill without abilities, null or empty, hides all the rows.
        var skillAbilities = skillData.GetSkillAbilities() ?? [];
        for (var i = 0; i < abilities.Length; i++)
        {
            abilities[i].SetActive(i < skillAbilities.Count);
            if (i >= skillAbilities.Count)
                continue;

            // Here the row's name is one fixed text in place of the ability's own name; the value
            // is formatted in the same way in both cases.
            if (skillData.Id == Constants.SKILL_BIG_GAMBLE_ID)
                abilities[i].InitBigGamble(skillAbilities[i], FontSize, FontSize, alphaValue, level);
            else
                abilities[i].Initialize(skillAbilities[i], FontSize, FontSize, alphaValue, level);
        }
    }

    private static void SetTransparent(Label? label, float alpha) => label?.Color = label.Color.WithAlpha(alpha);
}
