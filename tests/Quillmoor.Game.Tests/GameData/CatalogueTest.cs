namespace Quillmoor.Game.Tests.GameData;

/// <summary>The base of rule tests that play on <see cref="TestCatalogue"/>, without any scene.</summary>
public abstract class CatalogueTest : IDisposable
{
    protected HeadlessHost Host { get; } = HeadlessHost.Start();

    protected TestCatalogue Data { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static BigNumber Number(int value) => new(0, value);

    protected static InventoryItemData Owned(long id) => PlayerInventory.GetAllItems().Single(item => item.Id == id);

    /// <summary>Loads the catalogue and a player who owns these items.</summary>
    protected void Start(params (long Id, int Level)[] owned)
    {
        Data.Load();
        CurrentPlayer.Initialize(new() { Player = new() { AvatarId = TestCatalogue.Avatar } }, 0);
        PlayerInventory.Initialize(
            owned.Select(item => new InventoryItemData { Id = item.Id, Level = item.Level }), BigNumber.Zero, BigNumber.Zero);
        PlayerSkills.Initialize(null);
    }

    /// <summary>Loads the catalogue and a player who owns these items and enjoys these abilities.</summary>
    protected void StartWith(List<AbilityData> abilities, params (long Id, int Level)[] owned)
    {
        Data[TestCatalogue.MasterKey].Abilities = abilities;
        Start([(TestCatalogue.MasterKey, 1), .. owned]);
    }
}
