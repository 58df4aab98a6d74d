/*
 * Shows the companion given in the parameters and redraws it whenever something relevant changes.
 * Initialize sets what stays fixed while it is open, such as pictures, names and visible sections,
 * then calls UpdateUI for the rest. UpdateUI reads the companion's state once and stores it in
 * companionState, from which ShowAbilities and ShowSkill work. OnFrame compares that stored state
 * with the present one and redraws on a difference, while level changes arrive by event.
 */
namespace Quillmoor.Game.Screens.Items.Companions;

/// <summary>
/// One companion in detail, at its level and the next. Here it is levelled, chosen for the skill bar, or released.
/// </summary>
public sealed partial class CompanionInfoPopupView : PopupBase<CompanionInfoPopupParams>
{
    /// <summary>
    /// About 0.71, so the values of the next level look fainter than the current ones.
    /// </summary>
    private const float NextLevelAlpha = 180 / 255f;

    /// <summary>
    /// The state as last drawn. OnFrame relies on it to notice changes, so only UpdateUI should set
    /// it.
    /// </summary>
    private CompanionState companionState;
    /// <summary>
    /// Null when no skill is found for the companion; the skill section is then hidden and OnSelect
    /// only redraws.
    /// </summary>
    private SkillData? companionSkill;

    /// <summary>
    /// Read from the parameters each time, so it changes as soon as the popup is initialized for
    /// another companion.
    /// </summary>
    private InventoryItemData currentCompanion => popupParams.CompanionData;

    public override void Initialize(CompanionInfoPopupParams initParams)
    {
        base.Initialize(initParams);
        var record = currentCompanion.Attributes;
        // Must come before UpdateUI, which needs the skill for the state and for the skill
        // section.
        companionSkill = CompanionSkills.Find(record, nameof(CompanionInfoPopupView));

        // The large background has the name of the list background with one part exchanged, so
        // both pictures must keep matching names.
        var backgroundName = record.IconImage.Replace(Constants.COMPANION_LIST_BG, Constants.COMPANION_INFO_BG);
        Pictures.SetRewardIconSprite(background, backgroundName, ResourcesSubFolder.CompanionBackgrounds);
        if (Pictures.TryGetSpriteFromAtlas(record.Image, SpriteAtlasName.Companions, out var portrait))
            companionImage.Sprite = portrait;
        companionName.Localize(LocaFile.CompanionsNames, record.Id);
        companionDescription.Localize(LocaFile.CompanionsFlavourText, record.Id);

        // The premium balance goes with the release section and the treats with levelling, since
        // those are the currencies that each of them uses.
        releaseSection.SetActive(initParams.ShowReleaseSection);
        diamondView.SetActive(initParams.ShowReleaseSection);
        skillSelection.SetActive(initParams.CanSelectSkill);
        levelUpButton.SetActive(initParams.CanLevelUp);
        prestigeView.SetActive(initParams.CanLevelUp);
        levelUpButton.Initialize(record, usesAmountToggle: false, $"{LocaFile.QM}__level_up");
        UpdateUI();
        AudioController.PlayClip("Scroll_open");
    }

    public void UpdateUI()
    {
        // Comes first, because the Show methods below read the new state.
        companionState = PlayerCompanions.GetState(currentCompanion, companionSkill);
        diamondValueText.Text = CurrentPlayer.PremiumCurrency.ToInvariant();
        prestigeValueText.Text = PlayerInventory.GetCurrencyValue(CurrencyType.PRESTIGE).ToNiceString();
        ShowAbilities();
        ShowSkill();
        ShowRelease();
    }

    public void OnSelect()
    {
        if (companionSkill is not null)
        {
            // The skill is stored with its companion, and the redraw below then swaps the button
            // for the selected mark.
            PlayerCompanions.CurrentSelectedAbility = (companionSkill, currentCompanion);
            Analytics.Send(
                "setCompanionSkill", ("companion", $"Id: {currentCompanion.Id}"), ("level", $"Lvl: {currentCompanion.Level}"));
            StartRoutine(new Clip().Scale(skillImage, 1.4f, 1, 0.35f, Ease.OutBack).Play());
        }

        UpdateUI();
    }

    public void Close() => PopupHost?.ClosePopup<CompanionInfoPopupView, CompanionInfoPopupParams>();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Subscribed from creation to destruction, so the event also arrives while the popup is
        // closed; the handler checks IsOpened for that reason.
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
    }

    // Another companion's cooldown may run out while the popup is open.
    protected override void OnFrame()
    {
        if (IsOpened && companionState != PlayerCompanions.GetState(currentCompanion, companionSkill))
            UpdateUI();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
    }

    private void OnItemLevelChanged(InventoryItemData item, int levels, bool isNew)
    {
        // Answers to every companion, not just the one shown.
        if (IsOpened && item.Attributes.Type == ItemType.COMPANION)
            UpdateUI();
    }

    private void ShowAbilities()
    {
        var (abilities, level) = (currentCompanion.Attributes.Abilities, currentCompanion.Level);
        var isMaxLevel = companionState.HasFlag(CompanionState.MaxCompanionLevel);
        companionLevel.Localize(LocaFile.QM, "abbr_level", new TranslateOption("%lvl%", level));
        currentLevelAbilities.Show(abilities, level: level);
        // Filled even at the maximum level, where the column is hidden below and the notice takes
        // its place.
        nextLevelAbilities.Show(abilities, NextLevelAlpha, level + 1);
        nextLevelAbilityParent.SetActive(!isMaxLevel);
        maxCompanionLevel.SetActive(isMaxLevel);
    }

    private void ShowSkill()
    {
        skillSection.SetActive(companionSkill is not null);
        if (companionSkill is null)
            return;

        // A skill may end before its companion does: at companion level 12 and a skill maximum of
        // 10, the skill shows level 10.
        var level = Math.Min(currentCompanion.Level, companionSkill.MaxLevel);
        companionSkill.SetAbilitiesLevel(level);
        skillName.Localize(LocaFile.CompanionsSkillNames, companionSkill.Id);
        currentSkillValueView.Initialize(companionSkill, -1, level);
        nextSkillValueView.Initialize(companionSkill, NextLevelAlpha, level + 1);

        // Either maximum ends the skill's growth, so one flag is enough to replace the next-level
        // column with the notice.
        var isAtMaximum = (companionState & (CompanionState.MaxCompanionLevel | CompanionState.MaxAbilityLevel)) != 0;
        maxSkillLevel.SetActive(isAtMaximum);
        nextSkillInfos.SetActive(!isAtMaximum);

        var isSelected = companionState.HasFlag(CompanionState.Selected);
        CompanionSkills.ShowIcon(skillImage, companionSkill, isSelected);
        skillSelected.SetActive(isSelected);
        selectButton.SetActive(!isSelected);
        // Set before the caption, which reads Interactable back to choose between "Select" and
        // "AbilityOnCooldown".
        selectButton.Interactable = !companionState.HasFlag(CompanionState.Cooldown);
        selectButtonText.Localize(LocaFile.QM, selectButton.Interactable ? "Select" : "AbilityOnCooldown");
        // The glow invites a first choice, so it goes once any companion's skill is selected, not
        // only this one's.
        selectGlowHint.SetActive(PlayerCompanions.CurrentSelectedAbility.Skill is null);
    }
}
