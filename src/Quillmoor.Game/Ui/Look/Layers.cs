namespace Quillmoor.Game.Ui.Look;

/// <summary>The drawing order of the game's canvases, from the back.</summary>
public static class Layers
{
    public const int Scenery = 0;
    public const int Ghost = 10;
    public const int Effects = 20;
    public const int Hud = 30;
    public const int Book = 40;
    public const int Tabs = 50;
    public const int Banners = 60;

    /// <summary>The intro's full-screen pictures.</summary>
    public const int Story = 90;

    public const int ProfileMenu = 100;
    public const int Overlay = 110;
    public const int Popup = 120;
    public const int Reward = 130;

    /// <summary>Details that are opened from a popup or from the reward popup.</summary>
    public const int Detail = 140;
    public const int Fireworks = 150;
    public const int Dialog = 160;
    public const int Avatar = 170;
    public const int Curtain = 175;
    public const int Video = 180;
    public const int Launcher = 190;
    public const int Toast = 200;
    public const int Info = 210;
    public const int Developer = 220;
}
