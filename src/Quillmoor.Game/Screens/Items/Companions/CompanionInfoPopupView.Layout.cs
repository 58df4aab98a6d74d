/*
 * Builds the popup's tree once, in the constructor, and keeps the nodes that the other methods
 * fill or hide. From top to bottom it holds the portrait with the balances, the abilities, the
 * skill and the release section. Balance and Comparison build the repeated pieces and hand their
 * changing nodes back through out parameters, so a new node must be captured here before UpdateUI
 * can reach it.
 */
namespace Quillmoor.Game.Screens.Items.Companions;

public sealed partial class CompanionInfoPopupView
{
    /// <summary>
    /// Treats appear twice, as the player's balance and as the refund of a release; premium
    /// currency is the other balance and the price of the release.
    /// </summary>
    private const string TreatsIcon = "Atlasses/Interface/prestige_icon";
    private const string PremiumIcon = "Atlasses/Interface/premium_icon";

    private readonly Image background, companionImage, skillImage;
    private readonly Label companionName, companionLevel, companionDescription, maxCompanionLevel;
    private readonly Label skillName, maxSkillLevel, selectButtonText, releaseReturn, diamondValueText, prestigeValueText;
    /// <summary>
    /// Each pair holds the values now and those of the next level, which Comparison sets side by
    /// side.
    /// </summary>
    private readonly AbilityLines currentLevelAbilities = new(), nextLevelAbilities = new();
    /// <summary>
    /// The names are left out because the skill section already shows the name above both columns.
    /// </summary>
    private readonly SkillValueView currentSkillValueView = new(showsName: false), nextSkillValueView = new(showsName: false);
    /// <summary>
    /// Kept so that whole parts can be hidden: the next-level columns at the maximum, the others by
    /// the popup's parameters or by whether the skill is selected.
    /// </summary>
    private readonly SceneObject nextLevelAbilityParent, nextSkillInfos, skillSelection, skillSelected, releaseSection;
    private readonly Box skillSection, selectGlowHint, diamondView, prestigeView;
    private readonly LevelUpButtonTemplate levelUpButton = new();
    private readonly KitButton selectButton;
    private readonly PriceButton releaseButton;
    private readonly ButtonLoadingIndicator releaseLoadingIndicator = new();

    public CompanionInfoPopupView()
    {
        // The two balances are captured as boxes as well as labels, so Initialize can hide the
        // icon along with the number.
        var portrait = Kit.Row(
            Kit.Plate(out background),
            Kit.Group("Portrait", Kit.Glow(Palette.Text.WithAlpha(0.4f), 320), Kit.Picture(out companionImage).Bob(6)).Size(260),
            Kit.Column(
                Kit.Body(out companionDescription).Left(),
                Kit.Row(
                    Balance(TreatsIcon, Palette.Treats, out prestigeValueText).Named("Treats").As(out prestigeView),
                    Balance(PremiumIcon, Palette.Premium, out diamondValueText).Named("Premium").As(out diamondView)).Gap(10))
                .Gap(Theme.Gap).Grow()).Pad((24, 20));

        // The level-up button shares a row with the level, and the comparison below shows what the
        // next level would bring.
        var abilities = Kit.Well(
            Kit.Row(Kit.Heading(out companionLevel).Tinted(Palette.Gold).OneLine().Left().Named("Level").Grow(), levelUpButton),
            Comparison(currentLevelAbilities, nextLevelAbilities, "companion_max_level", out nextLevelAbilityParent,
                out maxCompanionLevel));

        // The button and the selected mark share one fixed space, and ShowSkill shows just one of
        // them, so the row keeps its width when the choice changes.
        skillSelection = Kit.Group("SkillSelection",
            new Box(Palette.Gold, 36).Named("SelectHint").Fill(-8).Shimmer(0.2f).As(out selectGlowHint),
            Kit.Button("Select", Tone.Gold, OnSelect, Kit.Title(out selectButtonText).Sized(Theme.BodySize)).As(out selectButton),
            Kit.Row(Kit.Icon("check", 52), Kit.Number().Says(LocaFile.QM, "companion_selected").Tinted(Palette.Ectoplasm))
                .Gap(8).Justify(Align.Center).Named("Selected").As(out skillSelected))
                .Size(LevelUpButtonTemplate.Width, Theme.ButtonHeight);
        // The whole well is captured, because ShowSkill hides it for a companion without a skill.
        skillSection = Kit.Well(
            Kit.Row(
                Kit.Icon(out skillImage, 112),
                Kit.Column(Kit.Caption().Says(LocaFile.QM, "companion_skill").Left(), Kit.Title(out skillName).Left())
                    .Gap(0).Grow(),
                skillSelection),
            Comparison(currentSkillValueView, nextSkillValueView, "companion_max_skill", out nextSkillInfos, out maxSkillLevel));

        // Two currencies meet here: the refund beside the text is in treats, while the price on
        // the button is in premium currency.
        releaseSection = Kit.Row(
            Kit.Caption().Says(LocaFile.QM, "release_text").Left().Grow(),
            Balance(TreatsIcon, Palette.Treats, out releaseReturn).Named("Refund"),
            Kit.PriceButton(out releaseButton, OnRelease, Tone.Danger).Named("Release").With(releaseLoadingIndicator))
                .Pad((20, 0));
        releaseButton.Caption.Says(LocaFile.QM, "release");
        releaseButton.Icon.Sprite = Kit.Art(PremiumIcon);

        Attach(Kit.Popup("CompanionPopup", Layers.Popup,
            Kit.Dialog(Kit.Heading(out companionName), Close, portrait, abilities, skillSection, releaseSection).Width(990)));
    }

    /// <summary>
    /// Returns the pill itself, so that the caller can name, capture or hide it, and gives out the
    /// label for the amount.
    /// </summary>
    private static Box Balance(string icon, Color color, out Label amount) =>
        Kit.Pill(Kit.Picture(icon).Size(48), Kit.Number(out amount).Sized(Theme.BodySize).Tinted(color));

    /// <summary>Two columns: the values now, and either those of the next level or a notice that there is none.</summary>
    private static SceneObject Comparison(
        INode now, INode next, string noticeIdent, out SceneObject nextColumn, out Label notice) =>
        Kit.Row(
            Kit.Column(ColumnHead("companion_now"), now).Gap(2).Grow(),
            new Box(Palette.Rim.WithAlpha(0.4f), 2).Width(4),
            Kit.Column(ColumnHead("companion_next"), next).Gap(2).Named("Next").Grow().As(out nextColumn),
            Kit.Body(out notice).Says(LocaFile.QM, noticeIdent).Tinted(Palette.Gold).Named("Maximum").Grow())
                .AlignItems(Align.Stretch);

    /// <summary>
    /// Heads a column of a comparison, so both wells use the same two captions.
    /// </summary>
    private static Label ColumnHead(string ident) => Kit.Caption().Says(LocaFile.QM, ident).Tinted(Palette.Brass).Left();
}
