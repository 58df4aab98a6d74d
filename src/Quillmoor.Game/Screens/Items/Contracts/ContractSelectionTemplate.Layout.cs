/*
 * Lays out the offer as one row: a heading with the school above two previews, and the hire button
 * at the right. Clicks on a preview come back with its index, and the hire button calls
 * OnHireContract.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

public sealed partial class ContractSelectionTemplate
{
    /// <summary>
    /// Fixes how many agents of a group can be on offer.
    /// </summary>
    private const int Alternatives = 2;

    private readonly ContractPreview[] contractPreviews;
    private readonly LevelUpButtonTemplate lvlUpButton;
    private readonly Image backgroundImage, groupIcon;
    private readonly Label groupText;

    public ContractSelectionTemplate()
    {
        // Each pass of Select has its own index, so the callbacks of the two previews do not share
        // one.
        contractPreviews = [.. Enumerable.Range(0, Alternatives).Select(index =>
            new ContractPreview(() => OnContractSelected(index), () => OnOpenPreview(index))
                .Named($"Alternative{index}").Grow())];
        Attach(Kit.Row(
            Kit.Plate(out backgroundImage),
            Kit.Column(
                Kit.Row(
                    Kit.Title().Says(LocaFile.QM, "contracts_choose").Sized(Theme.BodySize).OneLine().Left().Grow(),
                    Kit.Icon(out groupIcon, 42),
                    Kit.Number(out groupText).Sized(Theme.CaptionSize)).Gap(8),
                Kit.Row(contractPreviews).Gap(12)).Grow(),
            new LevelUpButtonTemplate(OnHireContract).As(out lvlUpButton))
                .Gap(14).Pad(new Edges(22, 16, 20, 20)).Named("ContractOffer"));
    }
}
