/*
 * Builds display texts for abilities and contracts whose keys need more than a plain lookup. An
 * ability that buffs one particular contract gets a shared sentence with that contract's name put
 * in; any other ability is looked up by its own ident.
 */
namespace Quillmoor.Game.Ui.Localisation;

/// <summary>Lookups with key rules of their own.</summary>
public static class LocaHelper
{
    public static string GetLocalizedAbilityName(AbilityData abilityData)
    {
        if (!NamesOneContract(abilityData))
            return GetLocaFromFile(LocaFile.Abilities, GetAbilityNameLocaIdent(abilityData));

        // Two lookups: the contract's name comes first, because it replaces the placeholder in the
        // shared sentence.
        var contractName = GetLocaFromFile(LocaFile.ContractsNames, abilityData.BuffedItemId);
        return GetLocaFromFile(
            LocaFile.Abilities, "SPECIFIC_CONTRACT_DAMAGE", new TranslateOption("%contractname%", contractName));
    }

    public static string GetAbilityNameLocaIdent(AbilityData abilityData) => abilityData.GetIdent();

    /// <summary>False, with the key as the text, for a contract that has no description.</summary>
    public static bool TryGetLocalizedContractDesprition(ItemDataBaseValues contractData, out string localizedDescription)
    {
        localizedDescription = GetLocaFromFile(LocaFile.ContractsFlavourText, contractData.Id);
        // A failed lookup returns its full key, so equality with that key, such as
        // "ContractsFlavourText__12" for id 12, means there is no description.
        return localizedDescription != Invariant($"{LocaFile.ContractsFlavourText}__{contractData.Id}");
    }

    private static bool NamesOneContract(AbilityData ability) => ability is
    {
        BuffedItemId: not 0,
        StatType: StatType.IDLE_DAMAGE or StatType.SPECIFIC_CONTRACT_DAMAGE,
        BuffedItemType: ItemType.CONTRACT,
        BuffedContractType: ContractType.NONE,
    };
}
