/*
 * Joins three sources into one list: the balancing table, the values derived elsewhere and the
 * league chests. The first two carry numbers and the last carries names of chests as strings. Ids
 * are given at the end, once the order is settled.
 */
using Quillmoor.Game.Foundation;
using Quillmoor.Game.GameData.Balancing;
using static System.FormattableString;

namespace Quillmoor.Server.Content;

/// <summary>Builds the flat list of balancing values, unrolling the series and the league rewards.</summary>
internal static class BalancingBuilder
{
    public static List<BalancingData> Values(SourceTables tables, IEnumerable<(string Identifier, float Value)> derived)
    {
        var values = tables["balancing"].SelectMany(Numbers).Concat(derived)
            .Select(number => new BalancingData { Identifier = number.Identifier, FloatValue = number.Value })
            .Concat(tables["leagues"].SelectMany(LeagueChests))
            .ToList();
        // Ids are positions counted from 1, so a row inserted early shifts the ids after it.
        foreach (var (index, value) in values.Index())
        {
            value.Id = index + 1;
        }

        return values;
    }

    private static IEnumerable<(string Identifier, float Value)> Numbers(ContentRow row)
    {
        // "Price_{3}" splits into "Price_", "3" and "", and its values 5 and 8 become Price_3 and
        // Price_4. An identifier without braces, or with text after them, is kept whole as a
        // single value.
        if (row["identifier"].Split('{', '}') is not [var prefix, var series, ""])
        {
            return [(row["identifier"], row.Float("value"))];
        }

        return row.List("value").Select((value, index) => (
            series == "rarity" ? $"{prefix}{(ItemRarity)index}" : Invariant($"{prefix}{row.Parse<int>(series) + index}"),
            row.Parse<float>(value)));
    }

    /// <summary>
    /// Both ends of the league range are included, and chests are numbered from 1.
    /// </summary>
    private static IEnumerable<BalancingData> LeagueChests(ContentRow row) =>
        Enum.GetValues<League>()
            .Where(league => league >= row.Member<League>("from") && league <= row.Member<League>("to"))
            .SelectMany(league => row.List("chests").Select((chest, index) => new BalancingData
            {
                Identifier = Invariant($"{Constants.LEAGUE_REWARD}{league}_{index + 1}"),
                StringValue = row.ParseMember<ItemChests>(chest).ToString(),
            }));
}
