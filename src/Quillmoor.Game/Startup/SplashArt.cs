/*
 * Loads the two splash sprites and fixes their size and place; each call makes a new Image for the
 * caller to add.
 */
namespace Quillmoor.Game.Startup;

/// <summary>The painting and the logo behind the first screens.</summary>
public static class SplashArt
{
    private const float Side = 1920;

    /// <summary>
    /// The fade's 700 and 260 add up to 960, half of Side.
    /// </summary>
    public static Image Backdrop() =>
        new Image(Assets.LoadSprite($"{ResourcesSubFolder.Splashscreen}/Quillmoor_Splashscreen_Wide"))
            .Named("Splash").Size(Side).At(Anchor.Center).Set(image => image.Owner.Bleeds = true)
            .Add(Kit.SideFades(Palette.Night, start: 700, width: 260));

    public static Image Logo() => new Image(Assets.LoadSprite($"{ResourcesSubFolder.Splashscreen}/logo"))
        .Named("Logo").Size(960, 400).CenteredAt(Anchor.Top, 0, -380);
}
