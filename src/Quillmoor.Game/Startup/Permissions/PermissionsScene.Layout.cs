/*
 * Builds the scene's widgets in the constructor: the consent dialog, a caption for each kind of
 * permission and an error panel, which start hidden until the scene's flow activates them. Labels
 * with a fixed text are made empty and noted in fixedTexts with their key and fallback; OnStarted
 * then fills them in one pass. The widgets that the flow changes later are kept in the readonly
 * fields.
 */
namespace Quillmoor.Game.Startup.Permissions;

public sealed partial class PermissionsScene
{
    /// <summary>
    /// Each text is a pair: the translation key, and the English words that TextOr uses when the
    /// key has no translation.
    /// </summary>
    private const string termsIHaveReadLocaId = "QM__TermsIHaveRead";
    private const string termsIHaveReadFallbackString = "I have read and agree to the";
    private const string termsReadLocaId = "QM__TermsRead";
    private const string termsReadFallbackString = "terms and conditions";
    private const string privacyReadLocaId = "QM__PrivacyRead";
    private const string privacyReadFallbackString = "privacy policy";
    private const string termsDeclineLocaId = "QM__TermsDecline";
    private const string termsDeclineFallbackString = "DECLINE";
    private const string termsContinueLocaId = "QM__TermsContinue";
    private const string termsContinueFallbackString = "CONTINUE";
    private const string filesPermissionLocaId = "QM__androidPermissionStorage";
    private const string filesPermissionFallbackString =
        "We need this permission in order to save and load game data on your device";
    private const string accountPermissionLocaId = "QM__androidPermissionAccount";
    private const string accountPermissionFallbackString = "We need this permission in order to access your Google account";

    /// <summary>
    /// Field initialisers run before the constructor's body, so the list exists when Fixed first
    /// adds to it.
    /// </summary>
    private readonly List<(Label Label, string LocaId, string Fallback)> fixedTexts = [];
    private readonly Box termsAndConditionsWindow;
    private readonly KitButton acceptTermsButton;
    private readonly Label getFilesText;
    private readonly Label getAccountText;
    private readonly Box infoBackgroundObj;
    private readonly Label infoMessageText;

    /// <summary>
    /// The out arguments set the readonly fields while the tree is being built. Both captions dock
    /// at the same place, which works because the flow activates one and deactivates the other.
    /// </summary>
    public PermissionsScene() => Owner.Add(
        SplashArt.Backdrop(),
        SplashArt.Logo(),
        Kit.Dialog(Fixed(Kit.Heading(), "QM__TermsTitle", "Welcome, agent!"), onClose: null,
            Consent("Terms", OnTermsStateChanged, OnTermsClicked, termsReadLocaId, termsReadFallbackString),
            Consent("Privacy", OnPrivacyStateChanged, OnPrivacyClicked, privacyReadLocaId, privacyReadFallbackString),
            Kit.Row(
                Kit.Button(
                    "Decline", Tone.Plain, CloseApp, Fixed(Kit.Title(), termsDeclineLocaId, termsDeclineFallbackString)).Grow(),
                Kit.Button(
                    "Continue", Tone.Go, OnTermsAccepted, Fixed(Kit.Title(), termsContinueLocaId, termsContinueFallbackString))
                    .Grow().As(out acceptTermsButton)))
            .Named("TermsWindow").At(Anchor.Bottom, 0, 90).PopIn().Hidden().As(out termsAndConditionsWindow),
        Fixed(Kit.Title(out getFilesText), filesPermissionLocaId, filesPermissionFallbackString).DockBottom(140, 80).Hidden(),
        Fixed(Kit.Title(out getAccountText), accountPermissionLocaId, accountPermissionFallbackString)
            .DockBottom(140, 80).Hidden(),
        Kit.Panel("PermissionError", Kit.Icon("lock", 130), Kit.Body(out infoMessageText).Sized(Theme.TitleSize))
            .Width(Theme.DialogWidth).At(Anchor.Center).PopIn().Hidden().As(out infoBackgroundObj));

    /// <summary>
    /// Relies on Translate giving back the key itself when there is no text: if "QM__TermsRead"
    /// comes back unchanged, the label says "terms and conditions".
    /// </summary>
    private static string TextOr(string locaId, string fallback) =>
        Loca.Translate(locaId) is var text && text != locaId ? text : fallback;

    /// <summary>
    /// The switch reports agreement, while the text beside it only calls onRead, so opening a page
    /// does not count as consent.
    /// </summary>
    private Box Consent(string name, Action<bool> onToggled, Action onRead, string locaId, string fallback) => Kit.Card(name,
        Kit.Switch("Agree").Set(toggle => toggle.ValueChanged += onToggled),
        Kit.Column(
            Fixed(Kit.Body().Left(), termsIHaveReadLocaId, termsIHaveReadFallbackString),
            Kit.Pressable("Read", onRead, Kit.Row(
                Kit.Icon("link", 44),
                Fixed(Kit.Title().Tinted(Palette.Gold).Left().Grow(), locaId, fallback)).Gap(10))).Grow()).Gap(Theme.LargeGap);

    /// <summary>
    /// Returns the label it was given, so that a text can be noted in the middle of the layout
    /// expression.
    /// </summary>
    private Label Fixed(Label label, string locaId, string fallback)
    {
        fixedTexts.Add((label, locaId, fallback));
        return label;
    }
}
