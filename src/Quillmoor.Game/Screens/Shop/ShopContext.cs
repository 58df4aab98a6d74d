namespace Quillmoor.Game.Screens.Shop;

/// <summary>Short ways to the services and state that nearly every view of the shop and its rewards needs.</summary>
internal static class ShopContext
{
    public static PlayerDataController CurrentPlayer => ObjectRegistry.GetController<PlayerDataController>();

    public static InventoryDataController Belongings => ObjectRegistry.GetController<InventoryDataController>();

    public static VipDataController Vip => ObjectRegistry.GetController<VipDataController>();

    public static InventoryService ItemCatalogue => ObjectRegistry.GetService<InventoryService>();

    public static RewardService Rolls => ObjectRegistry.GetService<RewardService>();

    public static ResourcesService Pictures => ObjectRegistry.GetService<ResourcesService>();

    public static FormattingService Formats => ObjectRegistry.GetService<FormattingService>();

    public static PopupManager? PopupHost => ObjectRegistry.GetSceneComponent<PopupManager>();

    public static int CurrentLevel => ObjectRegistry.GetController<ProgressDataController>().GetCurrentLevel();

    /// <summary>Null until the first ghost has come.</summary>
    public static EnemyData? CurrentEnemy => ObjectRegistry.GetController<EnemyDataController>().CurrentOrLastEnemy;

    public static string Digits(long number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string TextOf(string ident) => TextLocalizer.GetLocaFromFile(LocaFile.QM, ident);

    /// <summary>Posts a record in the envelope, once no other request is running.</summary>
    public static void PostSealed<T>(string path, T record, JsonResponseDelegate success, JsonResponseDelegate error) =>
        ObjectRegistry.GetSceneComponent<WebRequest>()!.PostJsonQueued(path, AesCryptoUtil.Seal(record), success, error);
}
