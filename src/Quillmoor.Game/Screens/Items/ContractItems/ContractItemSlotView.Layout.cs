namespace Quillmoor.Game.Screens.Items.ContractItems;

public sealed partial class ContractItemSlotView
{
    private readonly AbilityValueView[] abilityLines = [];
    private readonly Image itemSlot, itemSlotBackground;
    private readonly Label? itemName;

    /// <param name="size">Of the picture.</param>
    /// <param name="showsDetails">Makes the slot a row with the item's name and abilities.</param>
    /// <param name="onUpgrade">Gives that row a button with the price of the upgrade.</param>
    public ContractItemSlotView(float size, bool showsDetails = false, Action? onUpgrade = null)
    {
        var picture = Kit.Icon(out itemSlotBackground, size).Named("Item").Add(Kit.Picture(out itemSlot).Fill(size * 0.08f));
        if (!showsDetails)
        {
            Attach(picture);
            return;
        }

        if (onUpgrade is not null)
        {
            UpgradeButton = Kit.PriceButton(out var button, onUpgrade).Named("Upgrade").Width(210);
            button.Caption.Says(LocaFile.QM, "item_upgrade");
            button.Icon.Sprite = Kit.Art("Atlasses/Interface/scrap_icon");
        }

        abilityLines = [new(), new()];
        var details = Kit.Column([Kit.Title(out itemName).Left(), .. abilityLines]).Gap(0);
        Attach(Kit.Surface("Slot", Theme.Well, picture, details.Grow(), UpgradeButton).AsRow().Pad(12));
    }

    public PriceButton? UpgradeButton { get; }
}
