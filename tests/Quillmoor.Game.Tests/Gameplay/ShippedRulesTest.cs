using Quillmoor.Server.Content;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>The base of rule tests that play on the shipped database, without any scene.</summary>
public abstract class ShippedRulesTest : IDisposable
{
    private const long Avatar = 1201;

    private static readonly string DatabaseJson = JsonUtil.Serialize(DatabaseBuilder.Build(ContentFolder.Find()));

    protected ShippedRulesTest()
    {
        Tuning.Initialize(Database.balancingValues);
        ItemCatalogue.Initialize(Database.items);
        CurrentPlayer.Initialize(new() { Player = new() { AvatarId = Avatar } }, 0);
        Own();
        LoadGhosts();
    }

    protected static List<InventoryItemData> Owned => PlayerInventory.GetAllItems();

    protected HeadlessHost Host { get; } = HeadlessHost.Start();

    /// <summary>This test's own copy.</summary>
    protected ServerDataCollection Database { get; } = JsonUtil.Deserialize<ServerDataCollection>(DatabaseJson)!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static BigNumber Number(int value) => new(0, value);

    protected static EnemyData Ghost(long id, int stage) => EnemyCatalogue.GenerateEnemy(EnemyCatalogue.GetEnemyById(id)!, stage);

    /// <summary>Replaces the inventory by the avatar and these items.</summary>
    protected static void Own(params IEnumerable<long> itemIds) => PlayerInventory.Initialize(
        itemIds.Append(Avatar).Select(id => new InventoryItemData { Id = id, Level = 1 }), BigNumber.Zero, BigNumber.Zero);

    protected static void Enjoy(AbilityData ability)
    {
        ItemCatalogue.GetItemData(Constants.ITEM_ID_MASTERKEY)!.Abilities = [ability];
        Own(Constants.ITEM_ID_MASTERKEY);
    }

    /// <summary>Indexes the ghosts as start-up does, with the reapers that the device has stored.</summary>
    protected void LoadGhosts()
    {
        StorageService.Load(EnemyService.USED_REAPERS_SAVE_IDENT, out List<long>? used);
        StorageService.Load(EnemyService.CURRENT_REAPER_SAVE_IDENT, out EnemyDataBaseValues? current);
        EnemyCatalogue.Initialize(Database.locations, Database.enemyGroups, Database.enemies, used, current);
    }
}
