/*
 * Reads "effects" cells into AbilityData. Effects splits a cell, and Effect takes each entry
 * apart: a key, an optional value and an optional change per level. The key selects a row of
 * "modifiers", from which Neutral fills everything but the numbers. Ids count up within one
 * instance, so builders must share it to keep them distinct.
 */
using Quillmoor.Game.GameData.Abilities;

namespace Quillmoor.Server.Content;

/// <summary>Turns effects such as "GOLD_INCOME x1.2 +0.1" into stat modifiers, each with an id of its own.</summary>
internal sealed class ModifierBuilder(SourceTables tables)
{
    private long lastId;

    /// <summary>Reads "x1.2" as a factor and "1.2" as an amount.</summary>
    public static (bool IsFactor, float Number) ParseValue(ContentRow row, string text) =>
        text.StartsWith('x') ? (true, row.Parse<float>(text[1..])) : (false, row.Parse<float>(text));

    public ContentRow Definition(ContentRow user, string key) => user.Find(tables["modifiers"], "key", key);

    public List<AbilityData> Effects(ContentRow row) => [.. row.List("effects").Select(effect => Effect(row, effect))];

    /// <summary>
    /// The second word alone chooses the pair to set: "x1.2 +0.1" gives BasePercentage 1.2 and
    /// IncreasePercentage 0.1, while a third word with an "x" fails to parse. The text must hold at
    /// least one word.
    /// </summary>
    public AbilityData Effect(ContentRow row, string effect)
    {
        var words = effect.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length > 3)
        {
            throw row.Error($"cannot read the effect '{effect}'");
        }

        var ability = Neutral(Definition(row, words[0]));
        if (words.Length == 1)
        {
            return ability;
        }

        var (isFactor, number) = ParseValue(row, words[1]);
        var perLevel = words.Length == 3 ? row.Parse<float>(words[2]) : 0f;
        if (isFactor)
        {
            (ability.BasePercentage, ability.IncreasePercentage) = (number, perLevel);
        }
        else
        {
            (ability.BaseAbsolute, ability.IncreaseAbsolute) = (number, perLevel);
        }

        return ability;
    }

    private AbilityData Neutral(ContentRow definition) => new()
    {
        Id = ++lastId,
        Name = definition["key"],
        Image = definition["icon"] + ".png",
        GrayImage = definition["icon"] + "_grey.png",
        StatType = definition.Member<StatType>("stat"),
        BuffedItemType = definition.Member<ItemType>("itemType"),
        BuffedContractType = definition.Member<ContractType>("contractType"),
    };
}
