/*
 * Builds the loading screen in the launcher's constructor and keeps the parts that later steps
 * change. The builder calls fill the fields through out parameters, so they are set before
 * OnCreated uses them. Both popups start hidden, until ShowInfoPopup, ShowNotice or
 * ShowNewVersionNeeded activates one.
 */
namespace Quillmoor.Game.Startup.Launcher;

public sealed partial class GameLauncher
{
    private readonly Image splashScreenImage;
    private readonly Box loadingAmountImage;
    private readonly Label loadingInfoText;
    private readonly Label versionInfoText;
    private readonly InfoPopupLauncherView infoPopup;
    private readonly VersionPopupLauncherView newVersionPopup;

    public GameLauncher() => Owner.OnLayer(Layers.Launcher).Add(
        new Box(Palette.Night).Named("Curtain").FillWindow().Blocking(),
        SplashArt.Backdrop().As(out splashScreenImage),
        SplashArt.Logo().Bob(8, 3.2f),
        Kit.Bar(out loadingAmountImage, Palette.Ectoplasm, 56).DockBottom(230, 110),
        Kit.Title(out loadingInfoText).Named("LoadingText").Top().Height(110).DockBottom(100, 70),
        Kit.Caption(out versionInfoText).Named("Version").DockBottom(36),
        new VersionPopupLauncherView().Hidden().As(out newVersionPopup),
        new InfoPopupLauncherView().Hidden().As(out infoPopup));
}
