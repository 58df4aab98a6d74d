namespace Quillmoor.Game.Screens.Items.Book;

/// <summary>A page of the book. It hides behind a disabled canvas, so its views stay registered and up to date.</summary>
public sealed class MenuSetup
{
    public MenuSetup(MenuType menu, INode page, bool showAmountToggle = false)
    {
        (Menu, ShowAmountToggle) = (menu, showAmountToggle);
        Kit.Group($"{menu}Page", page).With(MenuCanvas = new Canvas { Enabled = false });
    }

    public MenuType Menu { get; }

    public Canvas MenuCanvas { get; }

    public bool ShowAmountToggle { get; }
}
