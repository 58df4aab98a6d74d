using System.Text.Json.Serialization;

namespace Quillmoor.Game.GameData.Skills;

// Turns an item's skill definition into an instance of its own.
public sealed partial class SkillData
{
    private readonly int skillLevel;
    private long cachedCasterItemId;

    public SkillData()
    {
    }

    /// <summary>An instance of the item's skill. A level of 0 or less stands for the item's level.</summary>
    public SkillData(InventoryItemData itemData, int skillLevel = -1)
    {
        this.skillLevel = skillLevel > 0 ? skillLevel : itemData.Level;
        InitFromBaseValues(itemData.Attributes);
    }

    /// <summary>Restores a running skill in the phase that the wall clock has brought it to.</summary>
    public SkillData(SkillSaveData saved)
    {
        if (ItemCatalogue.GetItemData(saved.ItemId) is not { } caster)
        {
            DebugMessage.LogErrorFormat("{0}: Cannot find ItemDataBaseValues! (item id: {1})", nameof(SkillData), saved.ItemId);
            return;
        }

        skillLevel = PlayerInventory.GetItemLevel(caster);
        InitFromBaseValues(caster);
        RestorePhase(saved);
    }

    [JsonIgnore]
    public bool IsValid => Id > 0;

    [JsonIgnore]
    public string CachedIconImage { get; private set; } = "";

    [JsonIgnore]
    public ItemType CachedCasterItemType { get; private set; }

    /// <summary>The instance's own abilities, frozen at the level it was cast at. Null when there are none.</summary>
    [JsonIgnore]
    public List<AbilityData>? SkillAbilities { get; private set; }

    /// <summary>A new list of the catalogue's shared abilities, or null when there are none.</summary>
    public List<AbilityData>? GetSkillAbilities()
    {
        List<AbilityData> abilities = [.. new[] { Ability1, Ability2, Ability3 }.OfType<AbilityData>()];
        return abilities.Count > 0 ? abilities : null;
    }

    public void SetAbilitiesLevel(int level)
    {
        foreach (var ability in GetSkillAbilities() ?? [])
            ability.AbilityLevel = Math.Min(level, MaxLevel);
    }

    /// <summary>The first of the instance's own abilities that changes the stat.</summary>
    public AbilityData? FindAbility(StatType stat) => SkillAbilities?.Find(ability => ability.StatType == stat);

    private void InitFromBaseValues(ItemDataBaseValues caster)
    {
        cachedCasterItemId = caster.Id;
        CachedCasterItemType = caster.Type;
        CachedIconImage = caster.IconImage;
        if (caster.Skills is not [var definition, ..])
        {
            DebugMessage.LogErrorFormat("{0}: No skill base ability is defined for item '{1}'!", nameof(SkillData), caster.Name);
            return;
        }

        CopyDefinition(definition);
        if (GetSkillAbilities() is not { } shared)
            return;

        // The inventory hands the abilities the companion's level, which may lie beyond the skill's last.
        if (caster.Type == ItemType.COMPANION)
            SetAbilitiesLevel(Math.Max(skillLevel, shared.Max(ability => ability.AbilityLevel)));

        SkillAbilities = shared.ConvertAll(ability => ability.GetFrozenCopy());
    }

    private void CopyDefinition(SkillData definition)
    {
        Id = definition.Id;
        Name = definition.Name;
        SfxName = definition.SfxName;
        Image = definition.Image;
        GrayImage = definition.GrayImage;
        BaseDurationSec = definition.BaseDurationSec;
        BaseCooldownSec = definition.BaseCooldownSec;
        DurationIncreasePerLevel = definition.DurationIncreasePerLevel;
        CooldownDecreasePerLevel = definition.CooldownDecreasePerLevel;
        EffectDelay = definition.EffectDelay;
        Ability1 = definition.Ability1;
        Ability2 = definition.Ability2;
        Ability3 = definition.Ability3;
        MaxLevel = definition.MaxLevel;
    }
}
