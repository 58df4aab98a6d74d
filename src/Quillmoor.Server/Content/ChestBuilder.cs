/*
 * Turns each row of the "chests" table into a chest item with a price in premium currency and its
 * loot. Each comma-separated entry of the "loot" cell goes through Loot, which looks up a row of
 * "odds" when the entry names one and hands it to Chances. Nothing is kept between calls.
 */
namespace Quillmoor.Server.Content;

/// <summary>Builds the chests with their lines of loot.</summary>
internal static class ChestBuilder
{
    public static IEnumerable<ItemDataBaseValues> Chests(SourceTables tables) =>
        tables["chests"].Select((row, index) => new ItemDataBaseValues
        {
            Id = (long)row.Member<ItemChests>("chest"),
            Name = row["chest"],
            Type = ItemType.ITEM_CHEST,
            OrderValue = index + 1,
            Prices = Prices.Of(row, CurrencyType.PREMIUM),
            LootItems = [.. row.List("loot").Select(line => Loot(tables, row, line))],
        });

    private static LootData Loot(SourceTables tables, ContentRow chest, string line)
    {
        if (line.Split(' ') is not [var quantity, var what])
        {
            throw chest.Error($"cannot read the loot '{line}'");
        }

        var loot = new LootData { Quantity = chest.Parse<int>(quantity) };
        // Entries arrive trimmed and with exactly two words, so the second has a first character.
        // "3 1001" gives quantity 3 of item 1001; any other word is tried as a LootType before it
        // is looked up in "odds".
        if (char.IsAsciiDigit(what[0]))
        {
            loot.LootType = LootType.ITEM;
            loot.LootItemId = chest.Parse<long>(what);
        }
        else if (Enum.TryParse<LootType>(what, out var type))
        {
            loot.LootType = type;
        }
        else
        {
            loot.LootType = LootType.RAND_ITEM;
            loot.RandomLootChances = Chances(chest.Find(tables["odds"], "name", what));
        }

        return loot;
    }

    /// <summary>
    /// The table needs a column for each rarity up to LEGENDARY, but an empty cell leaves that
    /// rarity out.
    /// </summary>
    private static List<RandomLootChanceData> Chances(ContentRow odds) =>
    [
        .. Enum.GetValues<ItemRarity>()
            .Where(rarity => rarity <= ItemRarity.LEGENDARY && odds.Has(rarity.ToString()))
            .Select(rarity => new RandomLootChanceData
            {
                ItemType = odds.Member<ItemType>("itemType"),
                Rarity = rarity,
                Chance = odds.Float(rarity.ToString()),
            }),
    ];
}
