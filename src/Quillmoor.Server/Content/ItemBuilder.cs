/*
 * Makes one item from each row of five tables. Items passes every row and its position to the
 * method for its table, which starts from the common fields set by Item and adds what that kind
 * needs. Traps, mocktails and companions also name a skill, which Skill looks up in "skills" and
 * builds anew for each owner. Effects come from the ModifierBuilder, which numbers them as they
 * are built.
 */
using Quillmoor.Game.Foundation;
using Quillmoor.Game.GameData.Skills;

namespace Quillmoor.Server.Content;

/// <summary>Builds the currencies, keepsakes, avatars, traps, mocktails and companions.</summary>
internal sealed class ItemBuilder(SourceTables tables, ModifierBuilder modifiers)
{
    /// <summary>
    /// The list is complete before it is returned, and the order of tables and rows decides the
    /// modifier ids: an effect added to one table shifts the ids built after it. A second call
    /// would number the same effects anew.
    /// </summary>
    public IEnumerable<ItemDataBaseValues> Items() =>
    [
        .. tables["items"].Select(Plain),
        .. tables["avatars"].Select(Avatar),
        .. tables["traps"].Select(Trap),
        .. tables["mocktails"].Select(Mocktail),
        .. tables["companions"].Select(Companion),
    ];

    private ItemDataBaseValues Plain(ContentRow row, int index)
    {
        var item = Item(row, index, row.Member<ItemType>("type"), row["image"]);
        item.Rarity = row.Member<ItemRarity>("rarity");
        item.Abilities = modifiers.Effects(row);
        return item;
    }

    private static ItemDataBaseValues Avatar(ContentRow row, int index)
    {
        var item = Item(row, index, ItemType.AVATAR, "avatar_" + row["picture"]);
        item.Prices = Prices.Of(row, CurrencyType.PREMIUM);
        return item;
    }

    private ItemDataBaseValues Trap(ContentRow row, int index)
    {
        var picture = row["picture"];
        var item = Item(row, index, ItemType.TRAP, "trap_" + picture);
        item.GrayImage = $"trap_{picture}_grey.png";
        item.MaxLevel = row.Int("maxLevel");
        item.Prices = Prices.Of(row, CurrencyType.GOLD);
        item.Skills = [Skill(row, $"skill_{picture}", $"skill_{picture}_grey")];
        return item;
    }

    private ItemDataBaseValues Mocktail(ContentRow row, int index)
    {
        var picture = Constants.PREFIX_MOCKTAIL + row["picture"];
        var item = Item(row, index, ItemType.MOCKTAIL, picture);
        item.IconImage = picture + "_icon.png";
        item.Prices = Prices.Of(row, CurrencyType.PREMIUM);
        item.Skills = [Skill(row, picture + "_icon", picture + "_icon")];
        return item;
    }

    private ItemDataBaseValues Companion(ContentRow row, int index)
    {
        var picture = row["picture"];
        var item = Item(row, index, ItemType.COMPANION, "companion_" + picture);
        // Item has already added ".png", so both properties name the same file.
        item.SmallImage = item.Image;
        item.GrayImage = "companion_unknown.png";
        item.IconImage = $"{Constants.COMPANION_LIST_BG}{row["type"].ToLowerInvariant()}.png";
        item.ContractType = row.Member<ContractType>("type");
        item.Rarity = row.Member<ItemRarity>("rarity");
        item.MaxLevel = row.Int("maxLevel");
        item.Prices = Prices.Of(row, CurrencyType.PRESTIGE);
        item.Abilities = modifiers.Effects(row);
        item.Skills = [Skill(row, $"skill_{picture}", $"skill_{picture}_grey")];
        return item;
    }

    /// <summary>
    /// The index counts from zero within one table, so OrderValue starts again at 1 for each table.
    /// The picture is passed without its extension.
    /// </summary>
    private static ItemDataBaseValues Item(ContentRow row, int index, ItemType type, string picture) => new()
    {
        Id = row.Int("id"),
        Name = row["name"],
        Type = type,
        Image = picture + ".png",
        OrderValue = index + 1,
    };

    private SkillData Skill(ContentRow owner, string icon, string greyIcon)
    {
        // A missing skill is reported at the owner's line; errors within the skill are reported at
        // its own line in "skills".
        var row = owner.Find(tables["skills"], "id", owner["skill"]);
        var effects = modifiers.Effects(row);
        // Only three abilities are read from the list below, so without this check a fourth effect
        // would vanish silently.
        if (effects.Count > 3)
        {
            throw row.Error("a skill has at most three effects");
        }

        var duration = Seconds(row, "duration");
        var cooldown = Seconds(row, "cooldown");
        // The table writes a change per level with its sign, and only the cooldown's is turned
        // round: "60 -5" becomes a base of 60 and a decrease of 5.
        return new SkillData
        {
            Id = row.Int("id"),
            Name = row["name"],
            Image = icon,
            GrayImage = greyIcon,
            BaseDurationSec = duration.AtFirstLevel,
            DurationIncreasePerLevel = duration.PerLevel,
            BaseCooldownSec = cooldown.AtFirstLevel,
            CooldownDecreasePerLevel = -cooldown.PerLevel,
            EffectDelay = row.Has("delay") ? row.Float("delay") : 0f,
            MaxLevel = row.Int("maxLevel"),
            SfxName = row["sound"],
            Ability1 = effects.ElementAtOrDefault(0),
            Ability2 = effects.ElementAtOrDefault(1),
            Ability3 = effects.ElementAtOrDefault(2),
        };
    }

    /// <summary>
    /// "30 5" gives (30, 5) and "30" gives (30, 0). An empty cell or a third number falls to the
    /// last case, where Int throws.
    /// </summary>
    private static (int AtFirstLevel, int PerLevel) Seconds(ContentRow row, string column) => row[column].Split(' ') switch
    {
        [var first, var perLevel] => (row.Parse<int>(first), row.Parse<int>(perLevel)),
        _ => (row.Int(column), 0),
    };
}
