namespace Quillmoor.Game.Ui.Look;

/// <summary>How the battle screen's 1080 by 1920 pixels are shared out.</summary>
public static class ScreenPlan
{
    /// <summary>From the top: the profile button, the stage strip and the boss button.</summary>
    public const float TopBarHeight = 180;

    /// <summary>From the top: where the ghost's name, its health bar and the gold end.</summary>
    public const float HudBottom = 390;

    public const float TabBarHeight = 160;

    /// <summary>
    /// The skill bar sits on the tab bar, and rides on top of the book while that is open at its normal height.
    /// </summary>
    public const float SkillBarHeight = 170;

    /// <summary>Above the tab bar, the stats bar included.</summary>
    public const float BookHeight = 780;

    public const float ExpandedBookHeight = 1580;

    public const float BookSlideSeconds = 0.25f;
}
