/*
 * Lists the book's pages and what the stats bar shows above each. The constructor builds pages and
 * tabs from menuSetups, while the stats bar code looks up statsBarSetups by the active menu. A new
 * page therefore needs an entry in both; a menu missing from the second shows neither damage nor
 * currency.
 */
namespace Quillmoor.Game.Screens.Items.Book;

public sealed partial class InventoryStateView
{
    /// <summary>In the order of their tabs. A page is any node; it fills the parchment.</summary>
    private readonly List<MenuSetup> menuSetups =
    [
        new(MenuType.Contracts, new ContractsListViewDynamic(), showAmountToggle: true),
        new(MenuType.Traps, new TrapsListView()),

        new(MenuType.Companions, new CompanionPageView()),
        new(MenuType.Mocktails, new MocktailPageView()),
        new(MenuType.Ghosts, new GhostGridView()),

        new(MenuType.Shop, new ShopPageView()),
    ];

    /// <summary>
    /// A page with both damages off, such as Ghosts or Shop, shows its title in their place, and
    /// CurrencyType.none hides the currency box.
    /// </summary>
    private static readonly Dictionary<MenuType, StatsBarSetup> statsBarSetups = new()
    {
        [MenuType.Contracts] = new(PassiveDamage: true, TapDamage: true, CurrencyType.GOLD),
        [MenuType.Traps] = new(PassiveDamage: true, TapDamage: true, CurrencyType.GOLD),
        [MenuType.Mocktails] = new(PassiveDamage: true, TapDamage: true, CurrencyType.PREMIUM),
        [MenuType.Companions] = new(PassiveDamage: true, TapDamage: true, CurrencyType.PRESTIGE),
        [MenuType.Ghosts] = new(PassiveDamage: false, TapDamage: false, CurrencyType.none, InventoryBookBaseType.Ghosts),
        [MenuType.Shop] = new(PassiveDamage: false, TapDamage: false, CurrencyType.PREMIUM),
    };
}
