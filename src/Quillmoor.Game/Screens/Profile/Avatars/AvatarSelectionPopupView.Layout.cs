/*
 * Builds the avatar popup: a dialog with the current avatar, the name field, a grid for the
 * portraits and a row of buttons, and two panels over it, one for a locked avatar and one for an
 * avatar that is for sale. The free, paid and offline buttons are all created side by side, and
 * the grid starts empty. The constructor fills the readonly fields as it goes, while small helpers
 * give texts, diamond buttons, offline buttons and panels their shared form.
 */
namespace Quillmoor.Game.Screens.Profile.Avatars;

public sealed partial class AvatarSelectionPopupView
{
    private const string DiamondIcon = "Atlasses/Interface/premium_icon";

    private readonly SceneObject scrollViewContentTransform;
    private readonly Image checkmarkImage;
    private readonly TextInput nameInputField;
    private readonly KitButton freeButton;
    private readonly PriceButton payButton;
    private readonly KitButton offlineButton;
    private readonly KitButton closeButton;
    private readonly Box diamondView;
    private readonly Label diamondValueText;
    /// <summary>
    /// Each button that starts a request has its own indicator, attached to it through With in the
    /// constructor.
    /// </summary>
    private readonly ButtonLoadingIndicator freeButtonIndicator = new();
    private readonly ButtonLoadingIndicator payButtonIndicator = new();
    private readonly ButtonLoadingIndicator buyButtonIndicator = new();

    private readonly SceneObject unlockInfoObject;
    private readonly Image achievementAvatar;
    private readonly Label achievementInfo;
    private readonly Label achievementValue;
    private readonly Label achievementHintObj;

    private readonly SceneObject buyInfoObject;
    private readonly Image buyAvatarImage;
    private readonly PriceButton buyButton;
    private readonly KitButton internetRequiredButton;

    public AvatarSelectionPopupView()
    {
        // The checkmark is made outside the dialog, starts hidden and is added to the popup itself
        // at the end.
        checkmarkImage = Kit.Icon("check", 64).CenteredAt(Anchor.BottomRight, -20, 22).PopIn().Hidden();
        nameInputField = Kit.TextField("Name", Text(Kit.Ink(), "avatar_namePlaceholder").Sized(Theme.TitleSize));
        nameInputField.CharacterLimit = CoreBalancing.AvatarNameMaxLength;

        // The dialog gets no close handler of its own. The close button is instead added as its
        // last child, so that the class holds it in closeButton.
        var dialog = Kit.Dialog(Text(Kit.Heading(), "avatar_title"), onClose: null,
            Kit.Row(
                new AvatarDisplay(autoManage: true).Size(200),
                Kit.Column(
                    Text(Kit.Title(), "avatar_name").Left(),
                    nameInputField,
                    Text(Kit.Caption(), "avatar_nameRule").Left()).Grow()).Gap(Theme.LargeGap),
            Text(Kit.Title(), "avatar_pick"),
            Kit.Well(Kit.Grid(5).Gap(12).As(out scrollViewContentTransform)),
            Kit.Row(
                Kit.Pill(Kit.Picture(DiamondIcon).Size(56), Kit.Number(out diamondValueText))
                    .Named("Balance").As(out diamondView),
                Kit.TextButton("Continue", Tone.Go, OnContinue, LocaFile.ProfileMenu, "avatar_continue")
                    .Width(520).With(freeButtonIndicator).As(out freeButton),
                DiamondButton(out payButton, "Rename", "avatar_rename", OnContinue).With(payButtonIndicator),
                OfflineButton().As(out offlineButton)).Gap(Theme.LargeGap).Justify(Align.Center),
            Kit.CloseButton(Close).CenteredAt(Anchor.TopRight, -26, -14).As(out closeButton));

        unlockInfoObject = InfoPanel("UnlockInfo", "avatar_locked", out achievementAvatar,
            Kit.Title(out achievementInfo),
            Kit.Number(out achievementValue).Tinted(Palette.Gold),
            Text(Kit.Body(out achievementHintObj), "avatar_collectHint").Tinted(Palette.Ectoplasm));
        // The locked avatar's portrait is tinted, while the panel for sale leaves its picture in
        // its own colours.
        achievementAvatar.Color = Constants.IMAGECOLOR_BLACK;

        buyInfoObject = InfoPanel("BuyInfo", "avatar_forSale", out buyAvatarImage,
            DiamondButton(out buyButton, "Buy", "avatar_buy", OnBuyAvatar).With(buyButtonIndicator),
            OfflineButton().As(out internetRequiredButton));

        // The panels come after the dialog, since each brings a dimming layer and a tap area that
        // are meant to cover it.
        Attach(Kit.Popup("AvatarPopup", Layers.Avatar, dialog).Add(unlockInfoObject, buyInfoObject, checkmarkImage));
    }

    private static Label Text(Label label, string ident) => label.Says(LocaFile.ProfileMenu, ident);

    /// <summary>
    /// Hands the button back twice: the return value goes into the tree being nested, and the `out`
    /// argument fills a readonly field in the same call.
    /// </summary>
    private static PriceButton DiamondButton(out PriceButton button, string name, string ident, Action onClick)
    {
        // The chain ends in an assignment to the icon's sprite and so yields no button; the lines
        // below use the `out` variable instead.
        Kit.PriceButton(out button, onClick, Tone.Premium).Named(name).Width(400).Icon.Sprite = Kit.Art(DiamondIcon);
        Text(button.Caption, ident);
        return button;
    }

    /// <summary>
    /// A notice in the shape of a button: it has no handler and cannot be pressed. Each call makes
    /// a new one, as the dialog and the buy panel both need their own.
    /// </summary>
    private static KitButton OfflineButton() =>
        Kit.TextButton("Offline", Tone.Disabled, null, LocaFile.ProfileMenu, "offline").Width(520)
            .Set(b => b.Interactable = false);

    /// <summary>
    /// A tap outside and the dialog's own close control both lead to OnCloseInfos. The portrait
    /// tile comes first and the details follow in the order given. The whole group starts hidden.
    /// </summary>
    private SceneObject InfoPanel(string name, string titleIdent, out Image portrait, params IEnumerable<INode> details) =>
        Kit.Group(name,
            Kit.Dimming(),
            Kit.TapArea("Outside", OnCloseInfos),
            Kit.Dialog(Text(Kit.Heading(), titleIdent), OnCloseInfos,
                [Kit.Surface("Tile", Theme.MarkedCard, Kit.Picture(out portrait).Fill(12)).Size(300), .. details])
                    .Width(840).PopIn()).Hidden();
}
