/*
 * Shows a text that closes by its button or by a timer, whichever comes first. PopupManager calls
 * Initialize before it opens the view, and both ways out lead through Close, which can also quit
 * the game.
 */
namespace Quillmoor.Game.Ui.Popups;

/// <summary>A message, mostly of an error, that closes itself after a while.</summary>
public sealed class InfoPopupView : PopupBase<InfoPopupParams>
{
    private readonly Label infoText;
    private Routine? closeRoutine;
    private bool quitApp;

    public InfoPopupView() => Attach(Kit.Popup("InfoPopup", Layers.Info, dims: true, window:
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "info_title"), onClose: null,
            Kit.Icon("lantern", 150).Sway(),
            Kit.Body(out infoText).Sized(Theme.TitleSize),
            Kit.TextButton("Close", Tone.Go, Close, LocaFile.QM, "ok").Width(360))));

    public override void Initialize(InfoPopupParams initParams)
    {
        infoText.Text = initParams.InfoText;
        quitApp = initParams.QuitApp;
        // The popup may be opened again while it is still showing; the old timer would then close
        // the new message too early.
        closeRoutine?.Stop();
        closeRoutine = CallLater(CoreBalancing.ErrorPopupShowSeconds, Close);
    }

    public void Close()
    {
        // After a press of the button the timer is still pending and could otherwise close a later
        // message.
        closeRoutine?.Stop();
        closeRoutine = null;
        PopupHost?.ClosePopup<InfoPopupView, InfoPopupParams>();
        if (quitApp)
            Application.Quit();
    }
}
