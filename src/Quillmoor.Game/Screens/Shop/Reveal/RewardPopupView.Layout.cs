/*
 * Builds the whole node tree of the popup once, in the constructor, and keeps the nodes that the
 * other methods fill and switch. The stage holds three groups that take turns: the offer with its
 * buttons, the chest, and the reveal with its panels and controls. Reward panels are reused from
 * one reward to the next, so the methods that show them have to set all that may differ. Button
 * presses lead to OnOpenChest, and taps during the reveal to OnTap.
 */
namespace Quillmoor.Game.Screens.Shop.Reveal;

public sealed partial class RewardPopupView
{
    /// <summary>How far above the middle of the screen the chest and most revealed items stand.</summary>
    public const float FocusHeight = 260;

    /// <summary>
    /// Size of the headline in the currency panel, set there after the font binding.
    /// </summary>
    private const float AmountSize = 96;
    /// <summary>
    /// Each slot holds one line of the chest's contents, and OnOpenChest passes the info of all the
    /// slots to the roll.
    /// </summary>
    private const int ContentSlots = 4;
    /// <summary>
    /// A mocktail's abilities beyond this number are not listed.
    /// </summary>
    private const int AbilityLines = 3;

    // The offer
    private readonly SceneObject stage, glowParent, chestView, chestOpeningParent, buttonsParent;
    private readonly List<ContainedItemTemplate> containedItems =
        [.. Enumerable.Range(0, ContentSlots).Select(_ => new ContainedItemTemplate())];
    private readonly Image dailyOfferMocktailImage, serverSpinner;
    private readonly Label chestName, containsText;
    private readonly KitButton openFreeButton, loginForMoreButton, watchVideoButton;
    /// <summary>
    /// Kept as a PriceButton, since its icon and caption are set separately after the tree is
    /// built.
    /// </summary>
    private readonly PriceButton openPremiumButton;

    // The reveal
    private readonly RewardPanel contractReward, companionReward, avatarReward, mocktailReward, currencyReward, purchaseReward;
    private readonly ContractItemRewardView contractItemReward;
    private readonly List<AbilityValueView> mocktailAbilityValueViews =
        [.. Enumerable.Range(0, AbilityLines).Select(_ => new AbilityValueView(isCentered: true))];
    private readonly Label avatarUnlockInfo, mocktailAmountText, mocktailDurationValue, purchasedItemDescription;
    /// <summary>
    /// Runs before a contract item's panel and shows that panel through a callback.
    /// </summary>
    private readonly RarityBuildUp buildUp;
    private readonly RewardBurst burst;
    private readonly SceneObject revealControls;
    /// <summary>
    /// The balance pill, diamondView, stands at the top left and is switched by
    /// HideCurrencyTopRight.
    /// </summary>
    private readonly Box droppedByInfoParent, remainingCounter, diamondView;
    private readonly Image droppedByImage, currencyIcon;
    private readonly Label droppedByName, remainingText, tapHint, currencyValue;

    public RewardPopupView()
    {
        // The free, premium and video buttons share OnOpenChest, which decides by the chest and
        // the cost in the parameters and not by the button that was pressed.
        var offer = Kit.Group("Offer",
            Kit.Ribbon(Kit.Heading(out chestName)).At(Anchor.Top, 0, -190),
            Kit.CloseButton(Close).At(Anchor.TopRight, -40, -50),
            Kit.Column(
                Kit.Panel("Contents", Kit.Title(out containsText)).Add(containedItems).Pad(30),

                // The buttons come late, so that a tap meant for the last item does not buy another chest.
                Kit.Column(
                    Kit.TextButton("OpenFree", Tone.Go, OnOpenChest, LocaFile.QM, "OpenIt").Size(480, 136)
                        .Pulse(1.05f).As(out openFreeButton),
                    Kit.PriceButton(out openPremiumButton, OnOpenChest, Tone.Premium).Named("OpenPremium").Size(480, 140),
                    Kit.TextButton("LoginForMore", Tone.Plain, ExplainPremium, LocaFile.QM, "loginForMore").Size(640, 104)
                        .As(out loginForMoreButton),
                    Kit.VideoButton("WatchVideo", OnOpenChest, "watchVideo_button").Size(560, 136).Pulse(1.05f)
                        .As(out watchVideoButton))
                    .Named("Buttons").Gap(Theme.Gap).PopIn(0.4f).As(out buttonsParent))
                .Gap(Theme.LargeGap).DockTop(1010, 100));
        openPremiumButton.Icon.Sprite = Kit.Art("Atlasses/Interface/premium_icon");
        openPremiumButton.Caption.FontSize = Theme.TitleSize;

        // A null ribbon ident leaves the ribbon out, as for mocktails and currencies, whose
        // headline or amount already says what was won.
        var panels = Kit.Group("Panels",
            new RewardPanel("ContractReward", "reward_newAgent").As(out contractReward),
            new RewardPanel("CompanionReward", "reward_newCompanion").As(out companionReward),
            new ContractItemRewardView().Hidden().As(out contractItemReward),
            new RewardPanel("AvatarReward", "reward_newAvatar", Details(Kit.Title(out avatarUnlockInfo))).As(out avatarReward),
            new RewardPanel("MocktailReward", null,
                Kit.Number(out mocktailAmountText).Sized(72).Tinted(Palette.Gold),
                Details(Kit.Row(Kit.Icon("clock"), Kit.Number(out mocktailDurationValue)).Justify(Align.Center))
                    .Add(mocktailAbilityValueViews))
                .As(out mocktailReward),
            new RewardPanel("CurrencyReward", null).As(out currencyReward),
            new RewardPanel("PurchaseReward", "reward_newKeepsake",
                Details(Kit.Title(out purchasedItemDescription))).As(out purchaseReward));

        // OnChestOpened activates this group, so the tap area takes no taps while the offer or the
        // chest is on screen. It fires on press, not on release, and covers the window, so a tap
        // anywhere moves the reveal along.
        var controls = Kit.Group("RevealControls",
            Kit.Pill(
                Kit.Icon(out droppedByImage, 110),
                Kit.Column(Kit.Caption().Says(LocaFile.QM, "droppedBy"), Kit.Title(out droppedByName).OneLine()).Gap(0))
                .Named("DroppedBy").Pad((36, 8)).CenteredAt(Anchor.Bottom, 0, 250).PopIn().Hidden().As(out droppedByInfoParent),
            Kit.Pill(Kit.Icon("gift"), Kit.Number(out remainingText)).Named("Remaining").Height(84).At(Anchor.TopRight, -40, -56)
                .As(out remainingCounter),
            Kit.Title(out tapHint).Says(LocaFile.QM, "tapToContinue").Named("TapHint").DockBottom(90).Shimmer(),
            Kit.TapArea("Continue", OnTap).FillWindow().Set(area => area.FiresOnPress = true));

        // The stage starts hidden. Glow, chest and burst get the same place through AtFocus, so
        // that the particles come out of the chest.
        Attach(Kit.Popup("RewardPopup", Layers.Reward, dims: true, window: Kit.Group("Window", Kit.Group("Stage",
            AtFocus(Kit.Group("Glow").As(out glowParent)),
            AtFocus(Kit.Group("Chest", Kit.Icon(out dailyOfferMocktailImage, 480).At(Anchor.Center).Bob()).As(out chestView)),
            offer.As(out chestOpeningParent),
            Kit.Spinner(110).At(Anchor.Center, 0, -200).Hidden().As(out serverSpinner),
            AtFocus(new RewardBurst().As(out burst)),
            new RarityBuildUp().As(out buildUp),
            panels,
            Kit.Pill(Kit.Icon(out currencyIcon, 60), Kit.Number(out currencyValue).Sized(42)).Named("Balance").Height(84)
                .At(Anchor.TopLeft, 40, -56).As(out diamondView),
            controls.As(out revealControls)).Hidden().As(out stage))));
        stage.Bleeds = true;

        // The reveal has no panel of its own, so the battle's texts must not show through.
        Owner.Find("Dimming")!.GetComponent<Box>()!.Style = new BoxStyle(Palette.Night.WithAlpha(0.94f));
    }

    /// <summary>
    /// A card that stacks its lines in a column; the mocktail panel adds its ability views to it
    /// afterwards.
    /// </summary>
    private static Box Details(params IEnumerable<INode?> lines) => Kit.Surface("Details", Theme.Card, lines).AsColumn().Pad(28);

    /// <summary>
    /// Gives a node a square of 600 whose centre lies FocusHeight above the middle. Present shifts
    /// glow and burst from here.
    /// </summary>
    private static T AtFocus<T>(T node) where T : INode => node.Size(600).At(Anchor.Center, 0, FocusHeight);
}
