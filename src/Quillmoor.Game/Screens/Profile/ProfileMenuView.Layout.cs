/*
 * Builds the menu's window and ties each tab to its page and title. Pages and titles start hidden,
 * and a tab's ValueChanged switches both. Everything visible hangs below contentRoot, which Open
 * and OnClose show and hide.
 */
namespace Quillmoor.Game.Screens.Profile;

public sealed partial class ProfileMenuView
{
    /// <summary>
    /// Kept in a field because SelectLeaguePage reaches into this page after construction.
    /// </summary>
    private readonly ProfileMenuHighscoresView highscores = new();
    private readonly MenuTabsController menuTabs;
    private readonly SceneObject contentRoot;

    public ProfileMenuView()
    {
        var (group, pages, titles) = (new ToggleGroup(), Kit.Group("Pages"), Kit.Group("Titles"));
        var settings = new ProfileMenuSettingsView();
        // Position matters: HighscoresTab is 2 and NewsTab is 4, and Open hands such an index to
        // menuTabs. A tab inserted before either one means changing those constants.
        KitTab[] tabs =
        [
            Tab("Achievements", "star", new ProfileMenuAchievementsView()),
            Tab("Statistics", "stats", new ProfileMenuStatisticsView()),
            Tab("Highscores", "ranking", highscores),
            Tab("Settings", "gear", settings),
            Tab("News", "news", new ProfileMenuNewsView()),
            Tab("Credits", "credits", new ProfileMenuCreditsView()),
        ];
        menuTabs = new MenuTabsController(tabs);

        var window = Kit.Panel("Window",
            new ProfileInfoBoxView(),
            Kit.Row(tabs).Gap(Theme.SmallGap),
            pages.Height(0).Grow(),
            titles.CenteredAt(Anchor.Top),
            Kit.CloseButton(OnClose).CenteredAt(Anchor.TopRight, -44, -10))
            .Pad(new Edges(28, 76, 28, 26)).Fill(new Edges(14, 84, 14, 20));

        // The fade covers the whole content, but only the window grows, from 0.92 to full size, so
        // the dimmed backdrop keeps its extent.
        contentRoot = Kit.Group("Content", Kit.Dimming().Blocking(), window, settings.TransferAccount)
            .OnLayer(Layers.ProfileMenu).Hidden()
            .Animate(content => new Clip().Fade(content, 0, 1, 0.15f).Scale(window, 0.92f, 1, 0.25f, Ease.OutBack));
        Attach(Kit.Group("ProfileMenu", contentRoot).With(menuTabs));

        KitTab Tab(string name, string icon, Component page)
        {
            var title = Kit.Ribbon(Kit.Heading().Says(LocaFile.ProfileMenu, "tab_" + name));
            titles.Add(title.Hidden());
            pages.Add(page.Hidden());
            var tab = Kit.Tab(name + "Tab", group, Kit.Icon(icon, 84)).Height(124).Grow();
            tab.ValueChanged += title.SetActive;
            tab.ValueChanged += page.SetActive;
            return tab;
        }
    }
}
