/*
 * Builds the fixed widget tree of a trap card: the picture with a level pill at its bottom, a
 * column of name, skill row and description, and the level-up button. The `out` and `As` calls
 * fill the readonly fields while the tree is being nested, and the other half of the class later
 * writes texts, sprites and styles into them.
 */
namespace Quillmoor.Game.Screens.Items.Traps;

public sealed partial class TrapListElementView
{
    /// <summary>
    /// The field initializer creates it before the constructor body runs, which needs it as the
    /// card's last child.
    /// </summary>
    private readonly LevelUpButtonTemplate levelUpButtonTemplate = new();
    private readonly Box card, levelBadge;
    private readonly Image trapImage, skillIcon;
    private readonly Label trapNameText, levelText, skillNameText, statText, descriptionText;

    public TrapListElementView()
    {
        Attach(Kit.Card("Trap",
            Kit.Group("Picture",
                Kit.Icon(out trapImage, 172).At(Anchor.Top),
                Kit.Pill(Kit.Number(out levelText).Sized(Theme.CaptionSize))
                    .Height(42).At(Anchor.Bottom).As(out levelBadge)).Size(172, 196),
            Kit.Column(
                Kit.Title(out trapNameText).OneLine().Left(),
                Kit.Row(
                    Kit.Icon(out skillIcon, 68),
                    Kit.Column(
                        Kit.Number(out skillNameText).Sized(Theme.CaptionSize).Left(),
                        Kit.Number(out statText).Sized(Theme.CaptionSize).Left()).Gap(0).Grow()).Gap(10),
                Kit.Caption(out descriptionText).Left()).Gap(2).Grow(),
            levelUpButtonTemplate).Gap(14).Pad((18, 14)).As(out card));
        levelUpButtonTemplate.Cheers(trapImage);
    }
}
