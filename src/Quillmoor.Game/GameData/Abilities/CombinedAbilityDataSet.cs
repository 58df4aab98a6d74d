/*
 * Accumulates abilities by Ident: AddCombinedAbility finds or creates the matching entry, then
 * multiplies in the factor and adds the absolute value.
 */
namespace Quillmoor.Game.GameData.Abilities;

/// <summary>The merged abilities that one contract contributes, sorted by key.</summary>
public sealed class CombinedAbilityDataSet
{
    public string Ident = "";

    public ItemDataBaseValues? Contract { get; set; }

    public List<CombinedAbilityData> Abilities { get; set; } = [];

    public void AddCombinedAbility(CombinedAbilityData combined)
    {
        var entry = Abilities.Find(ability => ability.Ident == combined.Ident);
        if (entry == null)
        {
            // The new entry is reset to factor 1 and absolute 0 because the merge below adds the
            // values; otherwise a first factor of 1.1 would count twice, as 1.21.
            entry = combined.BaseAbility == null ? new() : new(combined.BaseAbility);
            (entry.Ident, entry.IncreasePercentage, entry.IncreaseAbsolute) = (combined.Ident, BigNumber.One, BigNumber.Zero);
            Abilities.Add(entry);
            // Merging leaves Ident unchanged, so the order needs restoring only after an
            // insertion.
            Abilities.Sort((a, b) => string.CompareOrdinal(a.Ident, b.Ident));
        }

        entry.Merge(combined);
    }

    public override string ToString() => string.Join(" | ", [Contract == null ? Ident : Describe(Contract), .. Abilities]);

    private static string Describe(ItemDataBaseValues contract)
    {
        var name = GetLocaFromFile(LocaFile.ContractsNames, contract.Id);
        return $"{InventoryService.GetContractGroupId(contract.OrderValue)} - {name}";
    }
}
