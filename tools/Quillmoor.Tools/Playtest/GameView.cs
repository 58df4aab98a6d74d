namespace Quillmoor.Tools.Playtest;

/// <summary>What a player can read off the screen. The bot only reads here; it acts by taps alone.</summary>
internal static class GameView
{
    public static InventoryService Catalogue => ObjectRegistry.GetService<InventoryService>();

    public static DamageService Damage => ObjectRegistry.GetService<DamageService>();

    public static CompanionDataController Companions => ObjectRegistry.GetController<CompanionDataController>();

    public static EnemyDataController Enemies => ObjectRegistry.GetController<EnemyDataController>();

    public static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();

    public static PlayerDataController Account => ObjectRegistry.GetController<PlayerDataController>();

    public static ProgressDataController Progress => ObjectRegistry.GetController<ProgressDataController>();

    public static SkillDataController Skills => ObjectRegistry.GetController<SkillDataController>();

    public static double Gold => Inventory.GetCurrencyValue(CurrencyType.GOLD).Roughly();

    public static double Treats => Inventory.GetCurrencyValue(CurrencyType.PRESTIGE).Roughly();

    /// <summary>Good up to 1e308, which is far beyond stage 1,000.</summary>
    public static double Roughly(this BigNumber number) => number.Content.Sum(group => group.Value * Math.Pow(10, group.Key));
}
