/*
 * Supplies the tree of cheats and overlay switches that the base class turns into buttons and a
 * slider. The overlays are separate nodes that start hidden, and Build returns them beside the
 * menu, so closing the menu leaves them as they are.
 */
namespace Quillmoor.Game.Ui.Developer;

/// <summary>The developers' cheats and overlays.</summary>
public sealed class DeveloperMenu : DebugInterfaceBase
{
    private readonly StatsHudView stats = new StatsHudView().Hidden();
    private readonly LocationDebugger locations = new LocationDebugger().Hidden();
    private readonly uiBindingGenerator longList =
        new uiBindingGenerator().Named("LongList").Size(600, 900).At(Anchor.Center).OnLayer(Layers.Developer).Hidden();

    /// <summary>
    /// Field initialisers run before this body, so the overlays already exist when Switch captures
    /// them.
    /// </summary>
    private DeveloperMenu() => content = new("Quillmoor",
    [
        new DebugMenuSliderElement("Speed", 1, 10, speed => Time.Scale = speed),
        new DebugSubmenu("Cheats",
        [
            new DebugMenuSimpleActionElement("Beat the ghost", BeatGhost),
            new DebugMenuSimpleActionElement("Gold x1000", MultiplyGold),
        ]),
        new DebugSubmenu("Overlays", [Switch("Stats", stats), Switch("Scenery", locations), Switch("Long list", longList)]),
    ]);

    /// <summary>The menu and its overlays.</summary>
    public static IEnumerable<INode> Build()
    {
        var menu = new DeveloperMenu();
        return [menu.stats, menu.locations, menu.longList, menu];
    }

    private static DebugMenuBoolElement Switch(string caption, Component overlay) =>
        new(caption, () => overlay.Owner.IsActive, overlay.Owner.SetActive);

    /// <summary>
    /// Deals damage equal to the health the ghost has left, and does nothing when there is no
    /// current enemy.
    /// </summary>
    private static void BeatGhost()
    {
        if (Encounter.CurrentEnemy is { } enemy)
            Encounter.DamageEnemy(new BigNumber(enemy.CurrentHealth), DamageSource.Debug);
    }

    private static void MultiplyGold()
    {
        // The product is added to the balance and does not replace it. Adding one first keeps a
        // balance of zero from making the product zero.
        PlayerInventory.AddCurrencyValue(
            CurrencyType.GOLD, (PlayerInventory.GetCurrencyValue(CurrencyType.GOLD) + BigNumber.One) * new BigNumber(0, 999));
    }
}
