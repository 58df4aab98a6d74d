/*
 * Lays out the agent popup: the header, the scrap balance, two item slots and a well of ability
 * lines inside a dialog, with the upgrade window next to that dialog in the same group. The
 * controls are created once and refilled by Refresh.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

public sealed partial class ContractInfoPopupView
{
    /// <summary>
    /// Upper limit of the ability lines on show, since Refresh walks the slots and not the agent's
    /// list.
    /// </summary>
    private const int AbilityLines = 10;

    private readonly ContractBaseInfoBox contractInfoBox = new(ContractViewType.InfoPopup);
    private readonly ContractAbilityView[] abilitySlots =
        [.. Enumerable.Range(0, AbilityLines).Select(_ => new ContractAbilityView())];
    private readonly ContractInfoPopupUpgradeWindow upgradeWindow = new();
    private readonly ContractItemSlotView[] itemSlots;
    private readonly Label scrapValue;

    public ContractInfoPopupView()
    {
        // Needed before Attach, which places the slots in the column.
        itemSlots = [Slot(0), Slot(1)];
        Attach(Kit.Popup("ContractInfoPopup", Layers.Popup, Kit.Group("Window",
            Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "contract_title"), Close,
                contractInfoBox,
                Kit.Row(
                    Kit.Title().Says(LocaFile.QM, "contract_items").Left().Grow(),
                    Kit.Pill(
                        Kit.Picture("Atlasses/Interface/scrap_icon").Size(48), Kit.Number(out scrapValue).Tinted(Palette.Scrap))
                        .Named("Scrap")),
                Kit.Column(itemSlots),
                Kit.Title().Says(LocaFile.QM, "contract_abilities").Left(),
                Kit.Well(abilitySlots).Gap(4)).Gap(14),
            upgradeWindow)));
    }

    /// <summary>
    /// Each slot's callback keeps its own index, counted from 0, while the node names count from 1:
    /// index 0 is "Slot1".
    /// </summary>
    private ContractItemSlotView Slot(int index) =>
        new ContractItemSlotView(128, showsDetails: true, onUpgrade: () => OpenUpgradeWindow(index)).Named($"Slot{index + 1}");
}
