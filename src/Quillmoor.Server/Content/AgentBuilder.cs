/*
 * Turns each row of the agents table into a contract followed by its items for slot 1 and slot 2,
 * one per rarity. What agents have in common comes from their group's row, and their ability from
 * a bonus definition that several may share. BalancingValues reads the same rows and must agree
 * with Items on order values, so both go through OrderValue.
 */
using Quillmoor.Game.Foundation;
using static System.FormattableString;

namespace Quillmoor.Server.Content;

/// <summary>Builds the contracts, the fourteen items of each, and the balancing values that belong to them.</summary>
internal sealed class AgentBuilder(SourceTables tables, ModifierBuilder modifiers)
{
    private const int FirstOrderValue = 10;
    private const int OrderValuesPerGroup = 30;
    private const int OrderValuesPerAlternative = 10;
    /// <summary>
    /// Agent 7, slot 2, rarity number 3 gives 100000 + 700 + 20 + 3 = 100723. The digits stay apart
    /// only while a rarity's number is below 10 and the slot is a single digit.
    /// </summary>
    private const long FirstItemId = 100_000;

    /// <summary>
    /// Sorted by enum value, which is the order that a bonus's item values have to be listed in.
    /// </summary>
    private static readonly ItemRarity[] Rarities = Enum.GetValues<ItemRarity>();

    public IEnumerable<ItemDataBaseValues> Items() =>
        tables["agents"].SelectMany(agent => SlotItems(agent, 1).Concat(SlotItems(agent, 2)).Prepend(Contract(agent)));

    public IEnumerable<(string Identifier, float Value)> BalancingValues()
    {
        foreach (var agent in tables["agents"].Where(agent => agent.Has("unlock")))
        {
            yield return (Invariant($"Contract_UnlockLvl_OV{OrderValue(agent)}"), agent.Int("unlock"));
        }

        // Agents may share a bonus, whose identifiers carry its key and no agent, so it is taken
        // once.
        foreach (var bonus in tables["agents"].Select(Bonus).Distinct())
        {
            // Zip would silently drop the surplus of a longer side; Bonus has already checked that
            // the lengths match.
            foreach (var (rarity, text) in Rarities.Zip(bonus.List("items")))
            {
                var (isFactor, number) = ModifierBuilder.ParseValue(bonus, text);
                var prefix = isFactor
                    ? Constants.PREFIX_CONTRACT_ITEM_ABILITY_FACTOR
                    : Constants.PREFIX_CONTRACT_ITEM_ABILITY_ABSOLUTE;
                yield return ($"{prefix}{bonus["key"]}_{rarity}", number);
            }
        }
    }

    private ItemDataBaseValues Contract(ContentRow agent)
    {
        var group = agent.Find(tables["agent-groups"], "group", agent["group"]);
        var (damage, exponent) = group.ParseAmount(group["damage"]);
        // The contract's ability is worth the bonus's step, while the values for its items go out
        // as balancing values.
        var ability = modifiers.Effect(agent, $"{agent["bonus"]} {Bonus(agent)["step"]}");
        ability.Name += " " + Constants.SUFFIX_BASE_ABILITY;
        var picture = $"agent_{agent["picture"]}.png";
        return new ItemDataBaseValues
        {
            Id = agent.Int("id"),
            Name = agent["name"],
            Type = ItemType.CONTRACT,
            ContractType = group.Member<ContractType>("type"),
            Image = picture,
            SmallImage = picture,
            OrderValue = OrderValue(agent),
            Value = damage,
            ValueExponent = exponent,
            Prices = Prices.Of(group, CurrencyType.GOLD),
            Abilities = [ability],
        };
    }

    /// <summary>
    /// Both the contract and the balancing values get their bonus here, so an incomplete definition
    /// stops the build whichever is made first.
    /// </summary>
    private ContentRow Bonus(ContentRow agent)
    {
        var bonus = modifiers.Definition(agent, agent["bonus"]);
        return bonus.Has("step") && bonus.List("items").Length == Rarities.Length
            ? bonus
            : throw bonus.Error("an agent's bonus needs a step and an item value for every rarity");
    }

    /// <summary>
    /// The second agent of group 2 gets 10 + 60 + 10 = 80. A group has room for three agents: a
    /// fourth would get 100, the value of the first in group 3. The place among the group's rows
    /// counts, so reordering them also changes the unlock identifiers.
    /// </summary>
    private int OrderValue(ContentRow agent)
    {
        var alternative = tables["agents"].FindAll(other => other["group"] == agent["group"]).IndexOf(agent);
        return FirstOrderValue + (agent.Int("group") * OrderValuesPerGroup) + (alternative * OrderValuesPerAlternative);
    }

    private static IEnumerable<ItemDataBaseValues> SlotItems(ContentRow agent, int slot)
    {
        var kind = agent[Invariant($"item{slot}")];
        return Rarities.Select(rarity => new ItemDataBaseValues
        {
            Id = ItemId(agent.Int("id"), slot, rarity),
            Name = $"{agent["name"]}: {kind} ({rarity})",
            Type = ItemType.CONTRACT_ITEM,
            Rarity = rarity,
            Image = $"item_{kind}_{rarity.ToString().ToLowerInvariant()}.png",
            OrderValue = slot,
            CanBeUsedByItemId = agent.Int("id"),
        });
    }

    // Saves keep these ids, so they follow from the agent's id and not from its place in the table.
    private static long ItemId(long agentId, int slot, ItemRarity rarity) =>
        agentId == Constants.CONTRACT_ID_BARNABY && slot == 1 && rarity <= ItemRarity.LEGENDARY
            ? Constants.CONTRACTITEM_IDS_KILT[(int)rarity]
            : FirstItemId + (agentId * 100) + (slot * 10) + (int)rarity;
}
