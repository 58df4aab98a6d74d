namespace Quillmoor.Testing;

public sealed partial class GameDriver
{
    /// <summary>Taps a page's tab, unless it is open, and waits for the book to come to rest.</summary>
    public void OpenPage(MenuType menu)
    {
        if (!Get<InventoryStateView>().GetTab(menu).Toggle.IsOn)
            Tap($"{menu}Tab");
        Play(0.5);
    }
}
