/*
 * Fills the card from one companion and keeps it current through two events, joined in OnCreated
 * and left in OnDestroyed. Initialize stores the companion and its skill, then draws level and
 * selection with ShowLevel and OnSelectedCompanionChanged, the same methods that serve the events.
 * The ring set by the latter decides in OnFrame whether the active effect may show.
 */
namespace Quillmoor.Game.Screens.Items.Companions;

/// <summary>An owned companion's card: its level, what it adds, and whether its skill is the selected one.</summary>
public sealed partial class CompanionListElement : Component
{
    private InventoryItemData? companionData;
    private SkillData? skillDefinition;

    public void Initialize(InventoryItemData? companionData)
    {
        // Without a companion the fields keep their values, so a card that never had one ignores
        // presses in OnOpenInfo.
        if (companionData is null)
        {
            DebugMessage.LogErrorFormat("{0}: Got null companion data!", nameof(CompanionListElement));
            return;
        }

        this.companionData = companionData;
        var record = companionData.Attributes;
        if (record.Abilities.Count == 0)
            DebugMessage.LogErrorFormat(
                "{0}: Cannot find any abilities for companion '{1}'!", nameof(CompanionListElement), record.Name);
        // Has to be set before the selection is drawn at the end, which compares against it. Null
        // for a companion without skills, whose card then gets neither ring nor icon.
        skillDefinition = CompanionSkills.Find(record, nameof(CompanionListElement));

        Owner.Name = Invariant($"Companion{record.Id}");
        levelUpButton?.Initialize(record, usesAmountToggle: false, unlockLocaIdent: "");
        if (Pictures.TryGetSpriteFromAtlas(record.IconImage, SpriteAtlasName.Interface, out var background))
            backgroundImage.Sprite = background;
        if (Pictures.TryGetSpriteFromAtlas(record.SmallImage, SpriteAtlasName.Companions, out var portrait))
            companionImage.Sprite = portrait;
        nameText.Localize(LocaFile.CompanionsNames, record.Id);
        abilityActiveEffect.SetActive(false);
        ShowLevel(companionData);
        // The event reports only later changes, so the present selection is fetched once here.
        OnSelectedCompanionChanged(PlayerCompanions.CurrentSelectedAbility);
    }

    public void OnOpenInfo()
    {
        if (companionData is null)
            return;

        PopupHost?.OpenPopup<CompanionInfoPopupView, CompanionInfoPopupParams>(new()
        {
            CompanionData = companionData,
            ShowReleaseSection = companionData.Attributes.ContractType != ContractType.INFERNAL,
            CanLevelUp = true,
            CanSelectSkill = true,
            UseOverlay = true,
        });
    }

    protected override void OnCreated()
    {
        PlayerCompanions.OnCompanionSkillChanged += OnSelectedCompanionChanged;
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
    }

    /// <summary>
    /// The order of the tests matters: the ring is active only after Initialize has found a skill,
    /// so companionData is set by the time its Id is read, and the skill state is asked for only on
    /// a selected card in sight.
    /// </summary>
    protected override void OnFrame() => abilityActiveEffect.SetActive(
        selectedRing.Owner.IsActive && !Owner.IsOutOfSight()
        && PlayerSkills.GetCompanionSkillState(companionData!.Id) == SkillState.Active);

    protected override void OnDestroyed()
    {
        PlayerCompanions.OnCompanionSkillChanged -= OnSelectedCompanionChanged;
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
    }

    private void OnItemLevelChanged(InventoryItemData item, int levels, bool isNew)
    {
        // The event can carry another item, which this card must not draw.
        if (item != companionData)
            return;

        ShowLevel(item);
        if (Owner.IsActiveInScene)
            StartRoutine(new Clip().Scale(companionImage, 1.25f, 1, 0.35f, Ease.OutBack).Play());
    }

    private void ShowLevel(InventoryItemData companion)
    {
        levelText.Localize(LocaFile.QM, "abbr_level", new TranslateOption("%lvl%", companion.Level));
        // The level is written into the record's own abilities, so this has to come before they
        // are handed to Show.
        foreach (var ability in companion.Attributes.Abilities)
            ability.AbilityLevel = companion.Level;
        abilityValues.Show(companion.Attributes.Abilities);
    }

    private void OnSelectedCompanionChanged((SkillData? Skill, InventoryItemData? Companion) selection)
    {
        // With no skill selected and none on this companion, both sides would be null and equal;
        // the null check keeps the ring off then.
        var isSelected = skillDefinition is not null && selection.Skill == skillDefinition;
        selectedRing.SetActive(isSelected);
        CompanionSkills.ShowIcon(abilityIcon, skillDefinition, isSelected);
    }
}
