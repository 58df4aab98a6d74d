/*
 * Base of the shop tests that sets the diamond balance in the player's record before the battle
 * starts, then opens the shop.
 */
namespace Quillmoor.Play.Tests.Screens.Shop;

public abstract class ShopTest : PlayTest
{
    /// <summary>
    /// Adds up levels, not entries, so several copies of one Mocktail count in full.
    /// </summary>
    protected static int Mocktails => PlayerInventory.GetAllMocktails().Values.Sum(mocktail => mocktail.Level);

    protected int OpenPopups => Game.Get<PopupManager>().OpenedPopups;

    protected void StartInShop(int diamonds)
    {
        Game.StartAtBattle(record => record.Player.Premium = diamonds);
        Game.OpenPage(MenuType.Shop);
    }
}
