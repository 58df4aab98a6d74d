/*
 * Greets testers with one dialog for two occasions. IsFirstTime picks which of the two buttons is
 * shown, and both run Close, which records the greeting in the preferences and then closes the
 * popup.
 */
namespace Quillmoor.Game.Startup.Launcher;

/// <summary>The greeting for players of a test version.</summary>
public sealed class BetaPopupView : PopupBase<BetaPopupParams>
{
    private const string FirstPlayKey = "BETA_FIRST_PLAY";

    private readonly KitButton letsPlayButton;
    private readonly KitButton closeButton;

    public BetaPopupView() => Attach(Kit.Popup("BetaPopup", Layers.Popup,
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "beta_title"), onClose: null,
            Kit.Icon("ghosts", 150).Bob(),
            Kit.Body().Says(LocaFile.QM, "beta_text").Sized(Theme.TitleSize),
            Kit.TextButton("LetsPlay", Tone.Go, Close, LocaFile.QM, "beta_play").Width(440).As(out letsPlayButton),
            Kit.TextButton("Close", Tone.Plain, Close, LocaFile.QM, "ok").Width(440).As(out closeButton))));

    public override void Initialize(BetaPopupParams initParams)
    {
        base.Initialize(initParams);
        // Both buttons are set on each call, since an earlier Initialize may have hidden the one
        // now needed.
        letsPlayButton.SetActive(initParams.IsFirstTime);
        closeButton.SetActive(!initParams.IsFirstTime);
    }

    public void Close()
    {
        // Written at each close, whichever button was shown; a repeat just stores the same 1.
        Preferences.SetInt(FirstPlayKey, 1);
        PopupHost?.ClosePopup<BetaPopupView, BetaPopupParams>();
    }
}
