namespace Quillmoor.Game.Ui.Developer;

/// <summary>The developers' cheats and overlays. A Debug build has them when the setting "Developer:Menu" is "true".</summary>
public sealed class DeveloperMenu : DebugInterfaceBase
{
    private readonly StatsHudView stats = new StatsHudView().Hidden();
    private readonly LocationDebugger locations = new LocationDebugger().Hidden();

    private DeveloperMenu() => content = new("Quillmoor",
    [
        new DebugMenuSliderElement("Speed", 1, 10, speed => Time.Scale = speed),
        new DebugSubmenu("Cheats",
        [
            new DebugMenuSimpleActionElement("Beat the ghost", BeatGhost),
            new DebugMenuSimpleActionElement("Gold x1000", MultiplyGold),
        ]),
        new DebugSubmenu("Overlays", [Switch("Stats", stats), Switch("Scenery", locations)]),
    ]);

    /// <summary>The menu and its overlays, or nothing where they are not wanted.</summary>
    public static IEnumerable<INode> Build()
    {
#if DEBUG
        if (bool.TryParse(Application.Setting("Developer:Menu"), out bool isWanted) && isWanted)
        {
            var menu = new DeveloperMenu();
            return [menu.stats, menu.locations, menu];
        }
#endif
        return [];
    }

    private static DebugMenuBoolElement Switch(string caption, Component overlay) =>
        new(caption, () => overlay.Owner.IsActive, overlay.Owner.SetActive);

    private static void BeatGhost()
    {
        var enemies = ObjectRegistry.GetController<EnemyDataController>();
        if (enemies.CurrentEnemy is { } enemy)
            enemies.DamageEnemy(new BigNumber(enemy.CurrentHealth), DamageSource.Debug);
    }

    private static void MultiplyGold()
    {
        var inventory = ObjectRegistry.GetController<InventoryDataController>();
        inventory.AddCurrencyValue(
            CurrencyType.GOLD, (inventory.GetCurrencyValue(CurrencyType.GOLD) + BigNumber.One) * new BigNumber(0, 999));
    }
}
