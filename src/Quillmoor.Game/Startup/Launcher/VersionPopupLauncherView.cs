/*
 * Builds a blocking dialog with no close handler, so quit and download are the ways on that it
 * offers; download is shown only if a store address is set when the popup is built.
 */
namespace Quillmoor.Game.Startup.Launcher;

/// <summary>Tells the player that this version of the game is too old to go on.</summary>
public sealed class VersionPopupLauncherView : Component
{
    public VersionPopupLauncherView() => Attach(Kit.Group("UpdatePopup",
        Kit.Dimming().Blocking(),
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "launcher_updateTitle"), onClose: null,
            Kit.Icon("gift", 150).Sway(),
            Kit.Body().Says(LocaFile.Errors, "error.needAppUpdate").Sized(Theme.TitleSize),
            Kit.Row(
                Kit.TextButton("Close", Tone.Danger, Application.Quit, LocaFile.QM, "launcher_quit").Width(400),
                Kit.TextButton("Download", Tone.Go, OnPressDownload, LocaFile.QM, "launcher_download").Width(400)
                    .Set(button => button.SetActive(Links.Store is not null)))
                .Justify(Align.Center)).PopIn()));

    public void OnPressDownload()
    {
        // The game quits only once something took the address; otherwise it stays open with the
        // toast.
        if (Links.OpenOrTell(Links.Store))
            Application.Quit();
    }
}
