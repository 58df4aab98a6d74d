namespace Quillmoor.Game.GameData.Skills;

/// <summary>Starts, steps, ends and saves the timed skills of traps, mocktails and companions.</summary>
public sealed partial class SkillDataController : Component, IDataController
{
    private const int MaxActiveMocktails = 3;

    // Keyed by the casting item. Crazy Gambles have negative keys, so that several can run at once.
    private OrderedDictionary<long, SkillData> activeSkills = [];

    /// <summary>Raised with the skill that changed phase or took effect, or with null when several changed at once.</summary>
    public event Action<SkillData?>? OnActiveSkillsChanged;

    /// <summary>Raised with the mocktail skills that run afterwards.</summary>
    public event Action<List<SkillData>>? OnMocktailUsed;

    private static int MaxActiveMocktailAmount => MaxActiveMocktails
        + (FeatureFlags.IsFeatureActive(Constants.FEATURE_MOCKTAIL_MADNESS) ? 1 : 0);

    public void ActivateTrap(InventoryItemData? trapData) => TryActivateSkill(trapData);

    public bool TryActivateCompanionSkill(InventoryItemData? itemData, int skillLevel, bool isCrazyGamble = false) =>
        TryActivateSkill(itemData, skillLevel, isCrazyGamble);

    /// <summary>False, with nothing changed, while this mocktail still runs or as many run as may be mixed.</summary>
    public bool ActivateMocktail(InventoryItemData? mocktail)
    {
        if (mocktail == null || activeSkills.ContainsKey(mocktail.Id) || IsActiveMocktailAmountLimitReached())
            return false;

        TryActivateSkill(mocktail);
        OnMocktailUsed?.Invoke(GetActiveMocktailSkills());
        return true;
    }

    /// <summary>Puts the ghost in the album and starts the camera. A ghost that is there already costs no cooldown.</summary>
    public bool TakePhoto(InventoryItemData trapData, long enemyId)
    {
        if (!PlayerPhotos.SetPhotoState(enemyId, PhotoState.New))
            return false;

        TryActivateSkill(trapData);
        return true;
    }

    /// <summary>Starts the item's skill unless it still runs or cools down. A level of 0 or less is the item's level.</summary>
    public bool TryActivateSkill(InventoryItemData? itemData, int skillLevel = -1, bool isCrazyGamble = false)
    {
        if (itemData == null)
            return false;

        var key = isCrazyGamble ? -TimeHelper.UnixTimestampNowMillisec() : itemData.Id;
        var isFree = !activeSkills.ContainsKey(key);
        if (isFree)
        {
            var skill = new SkillData(itemData, skillLevel);
            skill.SetState(SkillState.Activation);
            activeSkills.Add(key, skill);
        }
        else
        {
            DebugMessage.LogErrorFormat(
                "{0}: Cannot activate skill '{1}' twice!", nameof(SkillDataController), itemData.Attributes.Name);
        }

        // The instance has its own copy of a gamble's outcome, so the catalogue gets its win chance back.
        ResetBigGamble(itemData.Attributes.Skills.FirstOrDefault());
        return isFree;
    }

    public SkillState GetSkillState(long itemId, out SkillData? skill) =>
        activeSkills.TryGetValue(itemId, out skill) ? skill.CurrentSkillState : SkillState.None;

    public SkillState GetTrapState(long trapId) => GetSkillState(trapId, out _);

    public SkillState GetTrapState(long trapId, out SkillData? skill) => GetSkillState(trapId, out skill);

    public SkillState GetMocktailState(long mocktailId) => GetSkillState(mocktailId, out _);

    public SkillState GetMocktailState(long mocktailId, out SkillData? skill) => GetSkillState(mocktailId, out skill);

    public SkillState GetCompanionSkillState(long companionId) => GetSkillState(companionId, out _);

    public SkillState GetCompanionSkillState(long companionId, out SkillData? skill) => GetSkillState(companionId, out skill);

    public List<SkillData> GetActiveMocktailSkills() =>
        [.. activeSkills.Values.Where(skill => skill.CachedCasterItemType == ItemType.MOCKTAIL)];

    public bool IsActiveMocktailAmountLimitReached()
    {
        var amount = 0;
        foreach (var skill in activeSkills.Values)
        {
            if (skill.CachedCasterItemType == ItemType.MOCKTAIL)
                amount++;
        }

        return amount >= MaxActiveMocktailAmount;
    }

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);
}
