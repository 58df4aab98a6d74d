using Quillmoor.Server.Content;

namespace Quillmoor.Server.Tests.Content;

/// <summary>The repository's content folder and the database built from it. Tests only read them.</summary>
internal static class ShippedContent
{
    public static string Folder { get; } = ContentFolder.Find();

    public static ServerDataCollection Database { get; } = DatabaseBuilder.Build(Folder);

    public static ItemDataBaseValues Item(long id) => Assert.Single(Database.items, item => item.Id == id);

    public static List<ItemDataBaseValues> Items(ItemType type) => Database.items.FindAll(item => item.Type == type);

    public static List<LootData> Loot(ItemChests chest) => Item((long)chest).LootItems;

    public static float Number(string identifier) =>
        Assert.Single(Database.balancingValues, value => value.Identifier == identifier).FloatValue;

    /// <summary>An item's own modifiers and those of its skills.</summary>
    public static IEnumerable<AbilityData> Modifiers(ItemDataBaseValues item) =>
        item.Abilities.Concat(item.Skills.SelectMany(Modifiers));

    public static IEnumerable<AbilityData> Modifiers(SkillData skill) =>
        new[] { skill.Ability1, skill.Ability2, skill.Ability3 }.OfType<AbilityData>();

    /// <summary>Fails with every problem spelled out; a failed <c>Assert.Empty</c> shows only the first few.</summary>
    public static void AssertNone(string what, IEnumerable<string> problems)
    {
        var all = problems.Distinct().ToList();
        Assert.True(all.Count == 0, $"{what} ({all.Count}):\n{string.Join('\n', all)}");
    }
}
