/*
 * Base for shop tests that gives each test its own game driver, reads the player's state through
 * the object registry and starts a battle with a chosen diamond balance before opening the shop.
 * xUnit disposes the instance after each test, which ends the driver.
 */
using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Shop;

public abstract class ShopTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    /// <summary>
    /// Looked up anew at each access, so no controller is held here across a restart.
    /// </summary>
    protected static PlayerDataController Player => ObjectRegistry.GetController<PlayerDataController>();

    protected static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();

    protected static InventoryService Catalogue => ObjectRegistry.GetService<InventoryService>();

    protected static BigNumber Gold => new(Inventory.GetCurrencyValue(CurrencyType.GOLD));

    protected static int Mocktails => Inventory.GetAllMocktails().Values.Sum(mocktail => mocktail.Level);

    protected int OpenPopups => Game.Get<PopupManager>().OpenedPopups;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StartInShop(int diamonds)
    {
        Game.StartAtBattle(record => record.Player.Premium = diamonds);
        Game.OpenPage(MenuType.Shop);
    }
}
