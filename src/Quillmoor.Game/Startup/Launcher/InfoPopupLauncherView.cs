/*
 * Shows one message with either a Close button, which quits, or an OK button, which hides the box
 * and runs a callback. One instance serves successive messages, so Initialize sets the text,
 * buttons and callback anew before the launcher activates it.
 */
namespace Quillmoor.Game.Startup.Launcher;

/// <summary>The message box of the loading screen, from before there are any popups. Closing it quits the game.</summary>
public sealed class InfoPopupLauncherView : Component
{
    private readonly Label infoText;
    private readonly KitButton CloseButton;
    private readonly KitButton OKButton;
    private Action? triggeredByOk;

    public InfoPopupLauncherView() => Attach(Kit.Group("MessageBox",
        Kit.Dimming().Blocking(),
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "info_title"), onClose: null,
            Kit.Icon("lantern", 150).Sway(),
            Kit.Body(out infoText).Named("Message").Sized(Theme.TitleSize),
            Kit.TextButton("Close", Tone.Danger, Close, LocaFile.QM, "launcher_quit").Width(400).As(out CloseButton),
            Kit.TextButton("OK", Tone.Go, OK, LocaFile.QM, "ok").Width(400).As(out OKButton)).PopIn()));

    public void Initialize(string infoText)
    {
        Initialize(infoText, enableOkButton: false, triggeredByOk: null);
        // Has to follow the longer overload, which hides this button.
        CloseButton.SetActive(true);
    }

    public void Initialize(string infoText, bool enableOkButton, Action? triggeredByOk)
    {
        this.infoText.Text = infoText;
        this.triggeredByOk = triggeredByOk;
        OKButton.SetActive(enableOkButton);
        CloseButton.SetActive(false);
    }

    public void Close()
    {
        if (infoText.Text == JsonUtil.GetInfoMessageFromResponse(Constants.MESSAGE_JSON_NEED_APP_UPDATE))
            Links.Open(Links.Store);
        Application.Quit();
    }

    public void OK()
    {
        // Hidden before the callback runs, because that may show the box again, as
        // CannotStartOffline does after the notice of damage.
        Owner.SetActive(false);
        triggeredByOk?.Invoke();
    }
}
