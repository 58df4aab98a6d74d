/*
 * Measures how long the player stays in each menu and adds the seconds to a total in the
 * preferences. One clock runs at a time: opening a menu books the time of the one before and
 * starts anew. SendMenuTimes reports the stored totals.
 */
namespace Quillmoor.Game.Startup.Tracking;

public sealed partial class TrackingDataController
{
    /// <summary>
    /// Maps a menu to the preference key of its total; time in a menu without an entry is not
    /// booked.
    /// </summary>
    private static readonly Dictionary<MenuType, string> menuTypeIdent = new()
    {
        [MenuType.Contracts] = Constants.TRACKING_MENU_CONTRACTS,
        [MenuType.Traps] = Constants.TRACKING_MENU_TRAPS,
        [MenuType.Mocktails] = Constants.TRACKING_MENU_MOCKTAILS,
        [MenuType.Companions] = Constants.TRACKING_MENU_COMPANIONS,
        [MenuType.Ghosts] = Constants.TRACKING_MENU_GHOSTS,
        [MenuType.Shop] = Constants.TRACKING_MENU_SHOP,
        [MenuType.Achievements] = Constants.TRACKING_MENU_PROFILE_ACHIEVEMENTS,
        [MenuType.Statistics] = Constants.TRACKING_MENU_PROFILE_STATISTICS,
        [MenuType.Highscores] = Constants.TRACKING_MENU_PROFILE_HIGHSCORES,
        [MenuType.Settings] = Constants.TRACKING_MENU_PROFILE_SETTINGS,
        [MenuType.Credits] = Constants.TRACKING_MENU_PROFILE_CREDITS,
    };

    private long menutime = NotMeasuring;
    private MenuType lastMenuType;
    /// <summary>
    /// StartMenuTimeTracking leaves this alone, so the book's page is still known after profile
    /// pages have been timed.
    /// </summary>
    private MenuType openedBookMenu;

    public void OnOpenMenu(MenuType currentBookMenu)
    {
        openedBookMenu = currentBookMenu;
        StartMenuTimeTracking(currentBookMenu);
    }

    /// <summary>Books the time since the last call to the menu that was open, and times this one from now.</summary>
    public void StartMenuTimeTracking(MenuType menuType)
    {
        // With 200 seconds stored for the shop and 30 passed since it opened, opening another menu
        // stores 230.
        if (menuTypeIdent.TryGetValue(lastMenuType, out var key))
            Preferences.SetInt(key, Preferences.GetInt(key) + SecondsSince(menutime));

        lastMenuType = menuType;
        menutime = TimeHelper.UnixTimestampNow();
    }

    /// <summary>Goes back to timing the page of the book that lay under the profile menu.</summary>
    public void ClosedProfileMenu()
    {
        if (menuTypeIdent.ContainsKey(openedBookMenu))
            StartMenuTimeTracking(openedBookMenu);
    }

    /// <summary>
    /// Sends each mapped menu, even at 0, and resets nothing. The time in the menu still open is
    /// missing until it is booked.
    /// </summary>
    private static void SendMenuTimes() => Analytics.Send(
        "menuTime",
        [.. menuTypeIdent.Select(menu => ($"{menu.Key}", (object)$"Total seconds: {Preferences.GetInt(menu.Value)}"))]);
}
