/*
 * Builds the header of an agent as one row: portrait, then name, damage and level bar, then
 * whatever the caller wants at the right end. The view type picks between the small list card and
 * the larger popup header. The fields are filled through out arguments while the tree is built,
 * and the other half of the class writes to them later.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

public sealed partial class ContractBaseInfoBox
{
    private readonly ContractViewType contractViewType;
    private readonly Image backgroundImage;
    private readonly Box progressBar;
    private readonly Label nameText, levelText, passiveDamageText, passiveDamagePercentText;
    /// <summary>
    /// These stay null on a list card, so code that writes to them has to allow for that.
    /// </summary>
    private readonly Label? descriptionText, groupText;
    private readonly Image? groupIcon;

    /// <param name="viewType">The popup's box is larger, and tells the agent's school and story as well.</param>
    /// <param name="beside">Stands right of the name.</param>
    /// <param name="below">Stands under the level.</param>
    /// <param name="action">Stands at the right end.</param>
    public ContractBaseInfoBox(ContractViewType viewType, INode? beside = null, INode? below = null, INode? action = null)
    {
        contractViewType = viewType;
        var isPopup = viewType == ContractViewType.InfoPopup;
        // The popup puts its own school and story here, replacing anything the caller passed for
        // these two places.
        if (isPopup)
        {
            beside = Kit.Column(Kit.Icon(out groupIcon, 56), Kit.Number(out groupText).Sized(Theme.CaptionSize))
                .Gap(0).AlignItems(Align.Center);
            below = Kit.Caption(out descriptionText).Tinted(Palette.Text).Left();
        }

        Attach(Kit.Row(
            Kit.Plate(out backgroundImage),
            ContractLook.Portrait(out var image, isPopup ? 240 : 172),
            Kit.Column(
                Kit.Row(
                    Kit.Column(
                        Kit.Title(out nameText).OneLine().Left().Height(44),
                        Kit.Row(
                            Kit.Icon("dps", 34),
                            Kit.Number(out passiveDamageText).Sized(Theme.BodySize).Tinted(Palette.Ectoplasm),
                            Kit.Caption(out passiveDamagePercentText).OneLine()).Gap(8).Height(38)).Gap(0).Grow(),
                    beside).Gap(4),
                Kit.Bar(out progressBar, Palette.Brass, 40, Kit.Number(out levelText).Sized(Theme.CaptionSize)),
                below).Gap(5).Grow(),
            action).Gap(14).Pad((20, 16)).Named("Header"));
        // A property cannot be an out argument, so the picture passes through a local first.
        ContractImage = image;
    }

    public Image ContractImage { get; }
}
