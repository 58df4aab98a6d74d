/*
 * Builds the card's tree once, in the constructor, and keeps the parts that the other half of the
 * class fills in. Pressing the row with portrait, name, level and abilities runs OnOpenInfo; the
 * level-up button stands outside that row, so it has its own press. No companion is read here, so
 * the card has nothing to show until Initialize is called.
 */
namespace Quillmoor.Game.Screens.Items.Companions;

public sealed partial class CompanionListElement
{
    private readonly Image backgroundImage, companionImage, abilityIcon;
    private readonly Label nameText, levelText;
    private readonly AbilityLines abilityValues;
    /// <summary>
    /// Hidden at first. Its active flag is also the card's record of being selected, which OnFrame
    /// reads.
    /// </summary>
    private readonly Box selectedRing;
    private readonly SceneObject abilityActiveEffect;
    /// <summary>
    /// Null if the constructor was told canLevelUp: false, hence the null check in Initialize.
    /// </summary>
    private readonly LevelUpButtonTemplate? levelUpButton;

    public CompanionListElement(bool canLevelUp = true) => Attach(
        Kit.Row(
            Kit.Plate(out backgroundImage),
            Kit.Surface("Selected", new BoxStyle(Color.Clear, 28) { Outline = Palette.Gold, OutlineWidth = 7 })
                .Fill().Hidden().As(out selectedRing),
            Kit.Pressable("Info", OnOpenInfo, Kit.Row(
                Kit.Group("Portrait",
                    Kit.Group("ActiveEffect", Kit.Rays(Palette.Gold, 230), Sparkles.Around(Palette.Gold, 150))
                        .Hidden().As(out abilityActiveEffect),
                    Kit.Picture(out companionImage),
                    Kit.Icon(out abilityIcon, 66).At(Anchor.BottomRight, 10, -2)).Size(152),
                Kit.Column(
                    Kit.Row(
                        Kit.Title(out nameText).OneLine().Left(),
                        Kit.Number(out levelText).Sized(Theme.BodySize).Tinted(Palette.Gold).Named("Level"),
                        Kit.Icon("info", 40)).Gap(12),
                    new AbilityLines().As(out abilityValues)).Gap(2).Grow()).Gap(22)).Grow(),
            canLevelUp ? levelUpButton = new LevelUpButtonTemplate() : null).Gap(10).Pad((22, 16)).Named("Companion"));
}
