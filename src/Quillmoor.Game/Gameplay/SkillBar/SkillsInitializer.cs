/*
 * Builds the skill bar and decides which item each button stands for. Traps, effects and buttons
 * are matched by position, and the last button is left for the companion. OnCreated fills the bar
 * and then follows the choice of companion through an event until OnDestroyed.
 * InitializeTutorialSkills puts lent skills on the same buttons, which hold until the next
 * initialization.
 */
namespace Quillmoor.Game.Gameplay.SkillBar;

/// <summary>The skill bar: a button for each trap, and a last one for the chosen companion's skill.</summary>
public sealed class SkillsInitializer : CachedComponent
{
    private const int TutorialSkillLevel = 30;

    private readonly IReadOnlyList<Template> skillEffects = TrapEffects.InBarOrder();
    private readonly List<SkillButtonView> skillButtons;

    public SkillsInitializer()
    {
        // One more than there are effects: five effects make Skill1 to Skill6, with the companion
        // on Skill6.
        skillButtons =
            [.. Enumerable.Range(1, skillEffects.Count + 1).Select(number => new SkillButtonView().Named($"Skill{number}"))];
        Attach(Kit.Row(skillButtons).Named("SkillBar").Gap(24).Justify(Align.Center).Height(ScreenPlan.SkillBarHeight));
    }

    public void InitializeSkillButtons()
    {
        var traps = ItemCatalogue.GetAllTrapsSorted();
        for (var i = 0; i < skillEffects.Count; i++)
        {
            // With three traps and five effects, the fourth and fifth buttons are hidden. A trap
            // beyond the last effect gets no button.
            skillButtons[i].SetActive(i < traps.Count);
            if (i < traps.Count)
                skillButtons[i].Initialize(traps[i], skillEffects[i], bypassOwnedCheck: false);
        }

        // The event reports only later changes, so the present choice has to be applied by hand.
        OnCompanionSkillChanged(PlayerCompanions.CurrentSelectedAbility);
    }

    /// <summary>Lends the player five strong companion skills for the intro's last fight.</summary>
    public void InitializeTutorialSkills()
    {
        PlayerSkills.ClearAllActiveSkills();
        // Zip stops at the end of the shorter list, and a button without a partner is left as it
        // was.
        foreach (var (button, companionId) in skillButtons.Zip(Constants.COMPANION_IDS_TUTORIALSKILLS))
        {
            if (ItemCatalogue.GetItemData(companionId) is not { Skills: [var skill, ..] } companion)
                continue;

            // Has to precede Initialize, which reads the ability's level to generate the lent
            // item.
            skill.SetAbilitiesLevel(TutorialSkillLevel);
            button.SetActive(true);
            button.Initialize(companion, null, bypassOwnedCheck: true);
        }
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        InitializeSkillButtons();
        PlayerCompanions.OnCompanionSkillChanged += OnCompanionSkillChanged;
    }

    protected override void OnDestroyed()
    {
        PlayerCompanions.OnCompanionSkillChanged -= OnCompanionSkillChanged;
        ObjectRegistry.RemoveSceneComponent(this);
    }

    private void OnCompanionSkillChanged((SkillData? Skill, InventoryItemData? Companion) selected)
    {
        skillButtons[^1].SetActive(selected.Skill is not null);
        if (selected is (not null, { } companion))
            skillButtons[^1].Initialize(companion.Attributes, null, bypassOwnedCheck: false);
    }
}
