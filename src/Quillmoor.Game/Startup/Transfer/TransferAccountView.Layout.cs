/*
 * Builds the transfer dialog as one expression, which hands the controls that change later to the
 * fields through out parameters and As. The form has two wells, one for this account's new
 * password and one for the other account's name and password. A second, hidden group holds the
 * message dialog with its own dimming, so the form is blocked while a message is open.
 */
namespace Quillmoor.Game.Startup.Transfer;

public sealed partial class TransferAccountView
{
    private readonly Label currentUserId;
    private readonly TextInput currentPasswordField;
    private readonly TextInput transferUserIdField;
    private readonly TextInput transferPasswordField;
    private readonly KitButton confirmButton;
    private readonly KitButton transferButton;
    /// <summary>
    /// Its active state also tells OnCloseButtonClicked whether to close the message or the whole
    /// view.
    /// </summary>
    private readonly SceneObject infoMessageParent;
    private readonly Label infoMessageText;
    /// <summary>
    /// This label sits inside the Accept button, as OpenInfo gives that button a new caption with
    /// each message.
    /// </summary>
    private readonly Label infoButtonText;
    /// <summary>
    /// This is the Back button, which OpenInfo shows for the question before a transfer and hides
    /// for plain notices. The message dialog has no close button of its own (onClose is null), so a
    /// notice can be left only through Accept.
    /// </summary>
    private readonly KitButton infoCloseButton;

    /// <summary>It starts out hidden, and covers the window whatever its parent's size.</summary>
    public TransferAccountView() => Attach(Kit.Group("TransferAccount",
        Kit.Dimming().Blocking(),
        Kit.Dialog(Says(Kit.Heading(), "transfer_title"), OnCloseButtonClicked,
            Kit.Well(
                Kit.Row(
                    Kit.Icon("lock", 72),
                    Kit.Title(out currentUserId).Named("CurrentName").Tinted(Palette.Gold).Left().OneLine().Grow()),
                Says(Kit.Body(), "transfer_protectHint").Left(),
                PasswordField("NewPassword", "transfer_newPassword").As(out currentPasswordField),
                Kit.TextButton("SetPassword", Tone.Go, OnConfirmClicked, LocaFile.ProfileMenu, "transfer_setPassword")
                    .As(out confirmButton)).Gap(Theme.Gap).Pad(Theme.LargeGap),
            Kit.Well(
                Kit.Row(Kit.Icon("swap", 72), Says(Kit.Title(), "transfer_otherTitle").Left().Grow()),
                Says(Kit.Body(), "transfer_otherHint").Left(),
                Kit.TextField("OtherName", Says(Kit.Ink(), "transfer_name")).As(out transferUserIdField),
                PasswordField("OtherPassword", "transfer_password").As(out transferPasswordField),
                Kit.TextButton("Transfer", Tone.Go, OnTransferClicked, LocaFile.ProfileMenu, "transfer_start")
                    .As(out transferButton)).Gap(Theme.Gap).Pad(Theme.LargeGap)).Named("Form").PopIn(),
        Kit.Group("TransferMessage",
            Kit.Dimming().Blocking(),
            Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "info_title"), onClose: null,
                Kit.Body(out infoMessageText).Named("Message").Sized(Theme.TitleSize),
                Kit.Row(
                    Kit.TextButton("Back", Tone.Plain, OnCloseButtonClicked, LocaFile.ProfileMenu, "transfer_back")
                        .Width(400).As(out infoCloseButton),
                    Kit.Button("Accept", Tone.Go, OnAcceptClicked, Kit.Title(out infoButtonText)).Width(400))
                        .Justify(Align.Center))
                .PopIn()).Hidden().As(out infoMessageParent))
        .FillWindow().OnLayer(Layers.Dialog).Hidden());

    /// <summary>
    /// Returns the label so that layout calls can be chained. Texts from another file, such as the
    /// message heading from LocaFile.QM, call the label's own Says instead.
    /// </summary>
    private static Label Says(Label label, string ident) => label.Says(LocaFile.ProfileMenu, ident);

    /// <summary>
    /// Limit and length measure both come from NewPassword, which OnFrame also asks whether the new
    /// password is allowed, so field and check follow one rule. The tuple assigns the three
    /// properties in a single expression.
    /// </summary>
    private static TextInput PasswordField(string name, string placeholder) =>
        Kit.TextField(name, Says(Kit.Ink(), placeholder))
            .Set(field => (field.IsMasked, field.CharacterLimit, field.LengthOf) =
                (true, NewPassword.Longest, NewPassword.LengthOf));
}
