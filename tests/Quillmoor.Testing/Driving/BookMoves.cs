namespace Quillmoor.Testing.Driving;

/// <summary>Getting about in the book.</summary>
public static class BookMoves
{
    extension(GameDriver game)
    {
        /// <summary>Taps a page's tab, unless it is open, and waits for the book to come to rest.</summary>
        public void OpenPage(MenuType menu)
        {
            if (!game.Get<InventoryStateView>().GetTab(menu).Toggle.IsOn)
                game.Tap($"{menu}Tab");
            game.Play(0.5);
        }
    }
}
