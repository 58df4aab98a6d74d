using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Gameplay.Damage;

public sealed partial class DamageService
{
    // Replaced and never patched: the item records tell by the reference whether their own caches still hold.
    private Dictionary<string, CombinedAbilityData>? cachedStatsModifications;

    public event Action? OnModificationsUpdated;

    /// <summary>Gives a copy of the merged modifier under a key of <see cref="AbilityData.GetIdent()"/>.</summary>
    public bool TryGetStatModification(string combinedStatsType, [NotNullWhen(true)] out CombinedAbilityData? modification)
    {
        modification = Find(combinedStatsType)?.GetCopy();
        return modification != null;
    }

    /// <summary>The table itself, for callers that only read and must not allocate.</summary>
    public IReadOnlyDictionary<string, CombinedAbilityData> GetAllStatModifcations() =>
        cachedStatsModifications ?? UpdateCachedStatsModifications();

    public IReadOnlyDictionary<string, CombinedAbilityData> UpdateCachedStatsModifications()
    {
        Dictionary<string, CombinedAbilityData> table = [];
        foreach (var ability in GetAllAbilities())
        {
            var key = ability.GetIdent();
            if (table.TryGetValue(key, out var combined))
                combined.Merge(ability);
            else
                table[key] = new(ability);
        }

        foreach (var combined in table.Values)
            combined.IncreaseAbsolute.Trim();

        cachedStatsModifications = table;
        OnModificationsUpdated?.Invoke();
        return table;
    }

    // The order matters, because the first ability of a key is mostly taken without its level.
    private static List<AbilityData> GetAllAbilities()
    {
        List<AbilityData> abilities = [];
        foreach (var contract in PlayerInventory.GetAllContracts().Values)
        {
            abilities.AddRange(contract.Attributes.Abilities.Where(ability => ability.Level <= contract.Level));
            abilities.AddRange(PlayerInventory.GetOwnedContractItems(contract.Id).SelectMany(item => item.Attributes.Abilities));
        }

        abilities.AddRange(PlayerInventory.GetAllPurchasedItems().Values.SelectMany(item => item.Attributes.Abilities));
        abilities.AddRange(ObjectRegistry.GetSceneComponent<SkillDataController>()?.GetAllActiveAbilites() ?? []);
        abilities.AddRange(PlayerInventory.GetAllCompanionAbilities());

        if (TournamentRules.TryGetRankBenefits(CurrentPlayer.PlayerLeague, out var benefits))
            abilities.AddRange(benefits);

        return abilities;
    }

    private CombinedAbilityData? Find(string key) => GetAllStatModifcations().GetValueOrDefault(key);
}
