/*
 * Compares the keys of the English texts with the keys that the shipped database calls for. Each
 * test derives identifiers from ids, types or enum names, and Keys turns them into full text keys
 * for one table. AssertHas reports only missing texts, while AssertExactly also reports texts in
 * that table that nothing asks for. Adding or removing content therefore means adding or removing
 * its texts as well.
 */
using static Quillmoor.Server.Tests.Content.ShippedContent;
using static Quillmoor.Server.Tests.Content.ShippedTexts;

namespace Quillmoor.Server.Tests.Content;

/// <summary>The texts that the game finds by a database id or by the name of an enumeration's member.</summary>
public class DatabaseTextTests
{
    private static readonly List<ItemDataBaseValues> Agents = Items(ItemType.CONTRACT);
    private static readonly List<ItemDataBaseValues> Companions = Items(ItemType.COMPANION);
    private static readonly List<ItemDataBaseValues> Traps = Items(ItemType.TRAP);

    [Fact]
    public void GhostsAndPlacesHaveTheirTextsAndNoOthers()
    {
        AssertExactly(LocaFile.GhostNames, Database.enemies.Select(ghost => $"{ghost.Id}"));
        // A ghost without a small image must have no flavour text; one that is present would be
        // reported as unused.
        AssertExactly(LocaFile.GhostFlavourText, Database.enemies.Where(g => g.ImageSmall != "none").Select(g => $"{g.Id}"));
        AssertExactly(LocaFile.LocationNames, Database.locations.Select(place => $"{place.Id}"));
    }

    [Fact]
    public void AgentsHaveTheirTextsAndNoOthers()
    {
        // An item goes by its agent and slot, except in a chest's list of contents, which asks by the item's own id.
        var listedInChests = Items(ItemType.ITEM_CHEST).SelectMany(chest => chest.LootItems).Select(loot => loot.LootItemId);
        // IntersectBy yields each item once, even when several chests list it.
        var listedItems = Items(ItemType.CONTRACT_ITEM).IntersectBy(listedInChests, item => item.Id);
        // These lines go beyond the three that each agent has. They already carry the contract
        // prefix, so they are joined on after it has been added to the others.
        string[] introLines = ["contract.1_4", "contract.1_5", "contract.1_6"];

        AssertExactly(LocaFile.ContractsNames, Ids(Agents));
        AssertExactly(LocaFile.ContractsFlavourText, Ids(Agents));
        // Agents may share a type; repeated keys do no harm, because Except compares sets.
        AssertExactly(LocaFile.ContractsGroup, Agents.Select(agent => $"{agent.ContractType}"));
        AssertExactly(
            LocaFile.ContractBattleChatter, Ids(Agents, "_1", "_2", "_3").Select(id => "contract." + id).Concat(introLines));
        // An agent with id 7 needs 7_1 and 7_2. A listed item with id 40 and order value 2 needs
        // 40_2 in addition.
        AssertExactly(
            LocaFile.ContractsItemNames, Ids(Agents, "_1", "_2").Concat(listedItems.Select(i => $"{i.Id}_{i.OrderValue}")));
    }

    [Fact]
    public void CompanionsTrapsAndMocktailsHaveTheirTextsAndNoOthers()
    {
        AssertExactly(LocaFile.CompanionsNames, Ids(Companions));
        AssertExactly(LocaFile.CompanionsFlavourText, Ids(Companions));
        // Only the first skill needs a name; a name for a later one would be reported as unused,
        // and a companion without skills throws.
        AssertExactly(LocaFile.CompanionsSkillNames, Companions.Select(companion => $"{companion.Skills[0].Id}"));
        AssertExactly(LocaFile.TrapsNames, Ids(Traps));
        AssertExactly(LocaFile.TrapsDescription, Ids(Traps));
        AssertExactly(LocaFile.TrapsInfos, Ids(Traps, "_skillName", "_stat"));
        AssertExactly(LocaFile.MocktailNames, Ids(Items(ItemType.MOCKTAIL)));
    }

    [Fact]
    public void ModifiersGoalsRewardsAndRanksAreNamed()
    {
        var timed = Database.achievements.Where(goal => goal.Duration != AchievementDuration.UNLIMITED);
        // An UnlockedItemId of 0 means that the goal unlocks no item, so no hidden text is asked
        // for.
        var wonAvatars = Database.achievements.Where(goal => goal.UnlockedItemId != 0).Select(goal => goal.UnlockedItemId);

        AssertHas(LocaFile.Abilities, Database.items.SelectMany(Modifiers).Select(ability => ability.GetIdent()));
        AssertHas(LocaFile.Abilities, ["SPECIFIC_CONTRACT_DAMAGE", "ALL_DAMAGE", "BIG_GAMBLE"]);
        AssertHas(LocaFile.Achievements, Database.achievements.Select(goal => $"{goal.Type}"));
        AssertHas(LocaFile.Achievements, timed.Select(goal => $"{goal.Duration}"));
        AssertHas(LocaFile.Achievements, wonAvatars.Select(id => $"hidden_{id}"));
        // The empty suffix asks for the bare id as well, which would be left out if only _itemname
        // were given.
        AssertHas(LocaFile.Hints, Ids(Items(ItemType.PURCHASED), "", "_itemname"));
        AssertHas(LocaFile.QM, Enum.GetNames<ItemRarity>());
        // The last name in the enum's order is left out, so a league sorted behind it would shift
        // which one is skipped.
        AssertHas(LocaFile.Tournaments, Enum.GetNames<League>()[..^1].Select(league => Constants.PREFIX_LEAGUENAME + league));
    }

    [Fact]
    public void NewsAreWrittenInEnglishAndGerman() => Assert.All(Database.news, entry =>
    {
        string[] texts = [entry.TitleEn, entry.TitleDe, entry.TextEn, entry.TextDe];
        Assert.DoesNotContain("", texts);
        // All four must differ, so a German text copied from the English one fails, as does a text
        // that repeats its title.
        Assert.Distinct(texts);
    });

    /// <summary>
    /// Without suffixes DefaultIfEmpty supplies one empty suffix, so id 7 gives 7. With _1 and _2
    /// it gives 7_1 and 7_2 but not 7.
    /// </summary>
    private static IEnumerable<string> Ids(List<ItemDataBaseValues> items, params string[] suffixes) =>
        items.SelectMany(item => suffixes.DefaultIfEmpty("").Select(suffix => $"{item.Id}{suffix}"));

    private static void AssertHas(LocaFile table, IEnumerable<string> idents) =>
        AssertNone("Missing", Keys(table, idents).Except(English.Keys));

    private static void AssertExactly(LocaFile table, IEnumerable<string> idents)
    {
        AssertHas(table, idents);
        // The search for unused texts is limited to keys of this table, so other tables do not
        // disturb it.
        AssertNone("Unused", English.Keys.Where(key => TableOf(key) == $"{table}").Except(Keys(table, idents)));
    }

    /// <summary>
    /// Joins table and identifier with two underscores, so ghost 12 is found under GhostNames__12.
    /// </summary>
    private static IEnumerable<string> Keys(LocaFile table, IEnumerable<string> idents) =>
        idents.Select(ident => $"{table}__{ident}");
}
