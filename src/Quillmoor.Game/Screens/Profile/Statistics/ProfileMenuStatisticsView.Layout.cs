/*
 * Builds the two pages of the statistics tab, with a pair of tabs above them. The bonuses page
 * scrolls through the idle damage card, a grid of stat rows and the column that ShowPurchasedItems
 * fills later; the milestones page starts hidden, in step with the Bonuses tab, which starts on.
 * The rows come from StatElements, and the same row objects are kept in allStats so that OnEnabled
 * can refill them.
 */
namespace Quillmoor.Game.Screens.Profile.Statistics;

public sealed partial class ProfileMenuStatisticsView
{
    private readonly Template purchasedItemListElement = new(() => new PurchasedItemListElement());
    private readonly SceneObject contentObject = Kit.Column().Gap(12);
    private readonly StatElements elements = new();
    private readonly Milestones milestones = new();
    private readonly ScrollView gameplayStatsScrollview;
    private readonly Label idleDpsValue;

    /// <summary>The VIP factor's row stands among the stats but shows no modifier.</summary>
    private readonly Label allDamageValue, allDamageText;

    /// <summary>The rows that show a modifier, taken once.</summary>
    private readonly List<ProfileMenuStatsElementView> allStats;

    public ProfileMenuStatisticsView()
    {
        // Each call of GetAsList builds a new list around the same rows, so the one list is kept
        // for the later passes.
        allStats = elements.GetAsList();
        (allDamageValue, allDamageText) = (elements.stat_AllDmg.valueText, elements.stat_AllDmg.statNameText);
        // The VIP row is put second by hand. Skip(1) leaves out stat_TapDmg, which is already
        // placed first, so that row must remain the first of GetAsList, or one row would be placed
        // twice and another left out.
        gameplayStatsScrollview = Kit.Scroll(
            Kit.Card("IdleDamage",
                Kit.Icon("dps", 96),
                Kit.Title().Says(LocaFile.ProfileMenu, "stats_idleDps").Left().Grow(),
                Kit.Heading(out idleDpsValue).OneLine().Tinted(Palette.Gold)).Styled(Theme.MarkedCard),
            Kit.Grid(2, [elements.stat_TapDmg, elements.stat_AllDmg, .. allStats.Skip(1)]).Gap(12),
            contentObject);

        var group = new ToggleGroup();
        var milestonesTab = PageTab("Milestones");
        // Listening to one tab is enough: its value is true when the milestones are chosen and
        // false when the group turns it off in favour of the bonuses.
        milestonesTab.ValueChanged += SwitchView;
        Attach(Kit.Column(
            Kit.Grid(2, PageTab("Bonuses").Set(tab => tab.IsOn = true), milestonesTab).Gap(12).Pad((14, 0)),
            Kit.Group("Pages", gameplayStatsScrollview, milestones.Hidden()).Height(0).Grow()).Named("Statistics"));

        KitTab PageTab(string name) =>
            Kit.Tab(name + "Tab", group, Kit.Title().Says(LocaFile.ProfileMenu, "stats_" + name)).Height(92);
    }
}
