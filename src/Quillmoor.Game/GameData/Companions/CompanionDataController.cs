namespace Quillmoor.Game.GameData.Companions;

/// <summary>Knows which companions are left to adopt, whose skill is selected, and what adopting and releasing cost.</summary>
public sealed partial class CompanionDataController : IDataController
{
    private OrderedDictionary<ItemDataBaseValues, bool>? allCompanions;
    private List<ItemDataBaseValues>? notAdoptedCompanions;
    private (SkillData? Skill, InventoryItemData? Companion) currentSelectedAbility;

    public event Action<(SkillData? Skill, InventoryItemData? Companion)>? OnCompanionSkillChanged;

    /// <summary>The catalogue skill that the skill bar offers, with its companion. Both are null when none is selected.</summary>
    public (SkillData? Skill, InventoryItemData? Companion) CurrentSelectedAbility
    {
        get => currentSelectedAbility;
        set
        {
            currentSelectedAbility = value;
            OnCompanionSkillChanged?.Invoke(value);
        }
    }

    /// <summary>Every companion of the catalogue, with whether it is adopted.</summary>
    public OrderedDictionary<ItemDataBaseValues, bool> AllCompanions => allCompanions ??= new(
        ItemCatalogue.GetAllCompanionsSorted().Select(
            companion => KeyValuePair.Create(companion, PlayerInventory.ContainsItem(companion.Id, ItemType.COMPANION))));

    /// <summary>The companions on offer, which never include the league rewards.</summary>
    public List<ItemDataBaseValues> NotAdoptedCompanions =>
        notAdoptedCompanions ??= ItemCatalogue.GetAllFreeCompanionsSorted().FindAll(companion => !AllCompanions[companion]);

    public int CompanionAmount => PlayerInventory.GetAllCompanions().Count;

    /// <summary>The owned companions that are no league rewards.</summary>
    public int FreeCompanionAmount
    {
        get
        {
            // Counted by hand, because the badges ask for the next price in every frame.
            var amount = 0;
            foreach (var companion in PlayerInventory.GetAllCompanions().Values)
            {
                if (companion.Attributes.ContractType != ContractType.INFERNAL)
                    amount++;
            }

            return amount;
        }
    }

    /// <summary>Restores the selection once the inventory is loaded. The id 0 selects nothing.</summary>
    public void Initialize(long companionId)
    {
        if (companionId == 0)
            return;

        if (!PlayerInventory.TryGetItem(companionId, ItemType.COMPANION, out var companion))
            companion = ItemCatalogue.GenerateInventoryItem(companionId, 0);

        if (companion?.Attributes.Skills is [var skill, ..])
            CurrentSelectedAbility = (skill, companion);
    }

    public void SetCompanionAdopted(long companionId, bool adopted)
    {
        if (AllCompanions.Keys.FirstOrDefault(companion => companion.Id == companionId) is not { } record)
            return;

        AllCompanions[record] = adopted;
        notAdoptedCompanions = null;
    }

    public CompanionState GetState(InventoryItemData currentCompanion, SkillData? companionSkill)
    {
        var state = CompanionState.None;
        var record = currentCompanion.Attributes;
        if (record.MaxLevel > 0 && PlayerInventory.GetItemLevel(record) >= record.MaxLevel)
            state |= CompanionState.MaxCompanionLevel;

        if (companionSkill == null)
            return state;

        if (companionSkill == currentSelectedAbility.Skill)
            state |= CompanionState.Selected;

        if (IsSelectedSkillRunning() && companionSkill.CurrentSkillState != SkillState.Done)
            state |= CompanionState.Cooldown;

        if (currentCompanion.Level >= companionSkill.MaxLevel)
            state |= CompanionState.MaxAbilityLevel;

        return state;
    }

    private bool IsSelectedSkillRunning() => currentSelectedAbility.Companion is { } selected
        && PlayerSkills.GetCompanionSkillState(selected.Id) != SkillState.None;
}
