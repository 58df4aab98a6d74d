/*
 * Fills in the abilities that the database leaves out, first for contracts and then for their
 * items. Initialize runs this after indexing both, because the code reads those indexes, and the
 * balancing values must be loaded by then. A contract short of ten abilities is completed from its
 * base ability, sorted by level, and then used as the source for its items in slots 1 and 2. The
 * catalogue records themselves are changed.
 */
namespace Quillmoor.Game.GameData.Catalogue;

// The database gives a contract one base ability; its ten steps and the abilities of its items follow from balancing values.
public sealed partial class InventoryService
{
    private const int AbilitySteps = 10;

    private void GenerateMissingContractAbilities()
    {
        int[] unlockLevels =
            [.. Enumerable.Range(1, AbilitySteps).Select(step => (int)Tuning.GetNumberValue($"Contract_AbilityLevel_{step}"))];

        foreach (var contract in GetAllContracts())
        {
            // A list of ten or more is taken as it stands. A short list without a base ability is
            // skipped altogether, so its items get no generated abilities either.
            if (contract.Abilities.Count < AbilitySteps && !TryCompleteAbilities(contract, unlockLevels))
                continue;

            // The sort must come before the items are filled: the item in slot 2 copies
            // Abilities[0], which has to be the ability with the lowest level.
            contract.Abilities = [.. contract.Abilities.OrderBy(ability => ability.Level)];
            GenerateContractItemAbilites(contract);
        }
    }

    /// <summary>
    /// Adds to the contract's own list, or returns false with nothing changed when there is no base
    /// ability. Given only a base ability and ten different unlock levels, step 1 tunes the base in
    /// place, steps 6 and 8 add evolve abilities and the other seven add copies: 1 + 2 + 7 = 10.
    /// </summary>
    private static bool TryCompleteAbilities(ItemDataBaseValues contract, int[] unlockLevels)
    {
        var abilities = contract.Abilities;
        var baseAbility = abilities.Find(
            ability => ability.Name.Contains(Constants.SUFFIX_BASE_ABILITY, StringComparison.Ordinal));
        if (baseAbility == null)
            return false;

        // Set before the loop, so that step 1 can find the base ability by its level and tune it
        // instead of adding a copy.
        baseAbility.Level = unlockLevels[0];
        for (var step = 1; step <= AbilitySteps; step++)
        {
            var level = unlockLevels[step - 1];
            var existing = abilities.Find(ability => ability.Level == level);
            // Another ability that already holds this level keeps its values, and the step adds
            // nothing.
            if (existing != null && existing != baseAbility)
                continue;

            if (step is 6 or 8)
            {
                abilities.Add(GenerateEvolveAbility(contract, step, level));
                continue;
            }

            // A copy starts from the base ability as step 1 left it, and keeps those numbers
            // wherever its own step has no balancing value.
            var stepAbility = existing ?? baseAbility.GetCopy();
            ApplyStepValues(stepAbility, step);
            if (existing == null)
            {
                stepAbility.Level = level;
                stepAbility.Name = $"{baseAbility.Name} - copy lvl {level}";
                abilities.Add(stepAbility);
            }
        }

        return true;
    }

    // The identifiers differ on purpose: the idle bonus of a contract type is tuned by type, every other factor for all types.
    private static void ApplyStepValues(AbilityData ability, int step)
    {
        var key = ability.GetIdent();
        var keyWithoutType = key.Replace($"_{ability.BuffedContractType}", "", StringComparison.Ordinal);
        var isIdleBonusOfType = ability is { StatType: StatType.IDLE_DAMAGE, BuffedContractType: not ContractType.NONE };
        var (factorKey, absoluteKey) = isIdleBonusOfType ? (key, keyWithoutType) : (keyWithoutType, key);

        ability.BasePercentage =
            NumberOr($"{Constants.PREFIX_CONTRACT_ABILITY_FACTOR}{step}_{factorKey}", ability.BasePercentage);
        ability.BaseAbsolute = NumberOr($"Contract_AbilityAbsolute_{step}_{absoluteKey}", ability.BaseAbsolute);
    }

    private static AbilityData GenerateEvolveAbility(ItemDataBaseValues contract, int step, int level)
    {
        var ability = OwnDamageAbility(contract, $"Evolve {level}", $"{Constants.PREFIX_CONTRACT_ABILITY_FACTOR}{step}");
        ability.Level = level;
        ability.Image = "evolve.png";
        ability.GrayImage = "evolve_grey.png";
        return ability;
    }

    private void GenerateContractItemAbilites(ItemDataBaseValues contract)
    {
        foreach (var rarity in Enum.GetValues<ItemRarity>())
        {
            // Only items without abilities are filled, so those from the database stand.
            if (TryGetContractItem(contract.Id, 1, rarity, out var first) && first.Abilities.Count == 0)
                first.Abilities.Add(FirstSlotAbility(contract, rarity));

            if (TryGetContractItem(contract.Id, 2, rarity, out var second) && second.Abilities.Count == 0)
                second.Abilities.Add(SecondSlotAbility(contract, rarity));
        }
    }

    private static AbilityData FirstSlotAbility(ItemDataBaseValues contract, ItemRarity rarity)
    {
        var ability = OwnDamageAbility(
            contract, $"Auto Generated Contract DPS ({rarity})", Constants.PREFIX_CONTRACT_ITEM_ABILITY_SELF_DPS + rarity);
        ability.AbilityLevel = 1;
        return ability;
    }

    private static AbilityData SecondSlotAbility(ItemDataBaseValues contract, ItemRarity rarity)
    {
        var ability = contract.Abilities[0].GetCopy();
        ability.Name += " - Auto generated for item slot 2";

        var key = $"{ability.GetIdent()}_{rarity}";
        // A factor of exactly 1 or an amount of exactly 0 is left alone, even if a balancing value
        // exists for it.
        if (ability.BasePercentage != 1f)
            ability.BasePercentage = NumberOr(Constants.PREFIX_CONTRACT_ITEM_ABILITY_FACTOR + key, ability.BasePercentage);

        if (ability.BaseAbsolute != 0f)
            ability.BaseAbsolute = NumberOr(Constants.PREFIX_CONTRACT_ITEM_ABILITY_ABSOLUTE + key, ability.BaseAbsolute);

        return ability;
    }

    private static AbilityData OwnDamageAbility(ItemDataBaseValues contract, string name, string factorIdent) => new()
    {
        Name = name,
        StatType = StatType.SPECIFIC_CONTRACT_DAMAGE,
        BuffedItemType = ItemType.CONTRACT,
        BuffedItemId = contract.Id,
        BasePercentage = Tuning.GetNumberValue(factorIdent),
    };

    /// <summary>
    /// A balancing value that is found wins even when it is 0.
    /// </summary>
    private static float NumberOr(string ident, float fallback) =>
        Tuning.TryGetNumberValue(ident, out var value) ? value : fallback;
}
