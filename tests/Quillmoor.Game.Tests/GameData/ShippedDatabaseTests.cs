/*
 * Loads the built content into the catalogues and checks rules that have to hold across the whole
 * of it. The constructor repeats the loading for each test, and errors logged on the way are
 * collected for LoadsWithoutAnError. The other tests look at the loaded agents and contract items,
 * so they see abilities already filled from the balancing values.
 */
using Quillmoor.Game.Tests.Foundation;
using Quillmoor.Server.Content;

namespace Quillmoor.Game.Tests.GameData;

/// <summary>The database that ships, as the game's catalogues take it in.</summary>
public sealed class ShippedDatabaseTests : BareRuntimeTest
{
    /// <summary>
    /// The round trip through JSON limits the tests to what survives being stored.
    /// </summary>
    private readonly ServerDataCollection database =
        JsonUtil.Deserialize<ServerDataCollection>(JsonUtil.Serialize(DatabaseBuilder.Build(ContentFolder.Find())))!;

    /// <summary>
    /// C# runs field initialisers before the base constructor, so this service is fetched before
    /// BareRuntimeTest's own constructor has run.
    /// </summary>
    private readonly InventoryService catalogue = ItemCatalogue;

    public ShippedDatabaseTests()
    {
        EnemyCatalogue.Initialize(database.locations, database.enemyGroups, database.enemies, null, null);
        // Comes before the items, whose abilities take their numbers from these values.
        Tuning.Initialize(database.balancingValues);
        catalogue.Initialize(database.items, isEditor: true);
        AchievementCatalogue.Initialize(database.achievements);
    }

    [Fact]
    public void LoadsWithoutAnError() => Assert.Empty(Errors);

    /// <summary>
    /// CountBy lists identities in the order they first appear, so the eight bonus steps must begin
    /// before the two of the other kind.
    /// </summary>
    [Fact]
    public void EveryAgentGainsItsBonusEightTimesAndEvolvesTwice() => Assert.All(catalogue.GetAllContracts(), agent =>
        Assert.Equal([8, 2], agent.Abilities.CountBy(ability => ability.GetIdent()).Select(count => count.Value)));

    [Fact]
    public void EveryItemIsStrongerThanTheRarityBelowIt()
    {
        var slots = database.items.Where(item => item.Type == ItemType.CONTRACT_ITEM)
            .GroupBy(item => (item.CanBeUsedByItemId, item.OrderValue));

        Assert.All(slots, slot =>
        {
            var strengths = slot.OrderBy(item => item.Rarity).Select(item => Assert.Single(item.Abilities))
                .Select(ability => ability.BasePercentage + ability.BaseAbsolute).ToList();
            Assert.Equal(Enum.GetValues<ItemRarity>().Length, strengths.Count);
            // Removing repeats and sorting changes nothing only if the values rise strictly, so
            // two rarities of equal strength fail as well.
            Assert.Equal(strengths.Distinct().Order(), strengths);
        });
    }
}
