namespace Quillmoor.Game.Screens.Profile;

/// <summary>The player's own pages, in tabs, over the whole screen. A page is active only while it is shown.</summary>
public sealed partial class ProfileMenuView : Component
{
    public const int HighscoresTab = 2;
    public const int NewsTab = 4;

    public bool IsOpen => contentRoot.IsActive;

    /// <param name="tabIndex">-1 keeps the tab that was shown last.</param>
    public void Open(int tabIndex)
    {
        if (tabIndex >= 0)
            menuTabs.SetMenuTabActive(tabIndex);
        contentRoot.SetActive(true);
    }

    /// <summary>Turns the highscores tab to its league page.</summary>
    public void SelectLeaguePage() => highscores.Select(HighscoreType.LEAGUE);

    public void OnClose()
    {
        ProfilePages.SwitchMenu(MenuType.None);
        Tracker.ClosedProfileMenu();
        contentRoot.SetActive(false);
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        menuTabs.SetMenuTabActive(0);
    }

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);
}
