namespace Quillmoor.Play.Tests;

/// <summary>A fresh installation for each test, and the state of its current run.</summary>
public abstract class PlayTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static PlayerDataController Player => ObjectRegistry.GetController<PlayerDataController>();

    protected static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();

    protected static EnemyDataController Enemies => ObjectRegistry.GetController<EnemyDataController>();

    protected static ProgressDataController Progress => ObjectRegistry.GetController<ProgressDataController>();

    protected static SkillDataController Skills => ObjectRegistry.GetController<SkillDataController>();

    protected static InventoryService Catalogue => ObjectRegistry.GetService<InventoryService>();

    protected static DamageService Damage => ObjectRegistry.GetService<DamageService>();

    protected static int CurrentStage => Progress.GetCurrentLevel();

    protected static BigNumber Gold => new(Inventory.GetCurrencyValue(CurrencyType.GOLD));

    protected static BigNumber Treats => new(Inventory.GetCurrencyValue(CurrencyType.PRESTIGE));

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }
}
