namespace Quillmoor.Game.GameData.Inventory;

public sealed partial class InventoryDataController
{
    /// <summary>Raised with the companion and the number of companions owned afterwards.</summary>
    public event Action<InventoryItemData, int>? OnCompanionAdded;

    /// <summary>Raised with the companion and the number of companions left.</summary>
    public event Action<InventoryItemData, int>? OnCompanionRemoved;

    public void AddCompanion(long companionId, int companionLevel)
    {
        PlayerCompanions.SetCompanionAdopted(companionId, true);
        AddItem(companionId, ItemType.COMPANION, companionLevel);
    }

    public void RemoveCompanion(long companionId)
    {
        PlayerCompanions.SetCompanionAdopted(companionId, false);
        RemoveItem(companionId, ItemType.COMPANION);
    }

    public void LevelUpCompanion(long companionId) => LevelUpItem(companionId, ItemType.COMPANION, 1);

    /// <summary>A level-0 record to preview a companion that is not owned.</summary>
    public InventoryItemData? GetCompanionItemData(long companionId)
    {
        if (!ContainsItem(companionId, ItemType.COMPANION))
            return ItemCatalogue.GenerateInventoryItem(companionId, 0);

        DebugMessage.LogErrorFormat(
            "{0}: Cannot add companion with id '{1}' twice!", nameof(InventoryDataController), companionId);
        return null;
    }

    /// <summary>A new table of the owned companions that are no league rewards.</summary>
    public OrderedDictionary<long, InventoryItemData> GetAllFreeCompanions() =>
        new(GetAllCompanions().Where(entry => entry.Value.Attributes.ContractType != ContractType.INFERNAL));

    /// <summary>Copies of the companions' abilities at their levels. Their damage bonuses add up, so these come as one.</summary>
    public List<AbilityData> GetAllCompanionAbilities()
    {
        List<AbilityData> abilities = [];
        AbilityData? damageBonus = null;
        foreach (var companion in GetAllCompanions().Values)
        {
            foreach (var ability in companion.Attributes.Abilities)
            {
                ability.AbilityLevel = companion.Level;
                var copy = ability.GetCopy();
                copy.BasePercentage = ability.GetLeveledPercentageIncrease(companion.Level);

                if (ability.StatType != StatType.COMPANION_DAMAGE)
                    abilities.Add(copy);
                else if (damageBonus == null)
                    damageBonus = copy;
                else
                    damageBonus.BasePercentage += copy.BasePercentage;
            }
        }

        if (damageBonus is { BasePercentage: > 1f })
            abilities.Add(damageBonus);

        return abilities;
    }

    /// <summary>The companions that the league has earned and that the player does not own yet.</summary>
    public List<ItemDataBaseValues> GetUnclaimedCompanions(League league) =>
    [
        .. TournamentRules.GetRankCompanions(league)
            .Where(id => !ContainsItem(id, ItemType.COMPANION))
            .Select(ItemCatalogue.GetItemData)
            .OfType<ItemDataBaseValues>(),
    ];

    public void FixUnclaimedCompanions(League league)
    {
        foreach (var companion in GetUnclaimedCompanions(league))
            AddCompanion(companion.Id, 1);
    }
}
