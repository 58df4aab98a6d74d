namespace Quillmoor.Game.Screens.Items.Contracts;

/// <summary>
/// All about one agent, hired or not: the items with their scrap upgrades, and the abilities with their levels.
/// </summary>
public sealed partial class ContractInfoPopupView : PopupBase<ContractInfoPopupParams>
{
    private static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();

    public static void Open(ItemDataBaseValues contract) =>
        popupManager.OpenPopup<ContractInfoPopupView, ContractInfoPopupParams>(
            new() { ContractData = contract, UseOverlay = true });

    public override void Initialize(ContractInfoPopupParams initParams)
    {
        base.Initialize(initParams);
        Refresh();
        AudioController.PlayClip("Scroll_open");
    }

    public void Close() => popupManager.ClosePopup<ContractInfoPopupView, ContractInfoPopupParams>();

    public void OpenUpgradeWindow(int itemIndex) => Log.Guard(() => upgradeWindow.Initialize(itemSlots[itemIndex].ItemData));

    protected override void OnCreated()
    {
        base.OnCreated();
        Inventory.OnContractItemAdded += OnContractItemAdded;
    }

    protected override void OnDestroyed()
    {
        Inventory.OnContractItemAdded -= OnContractItemAdded;
        base.OnDestroyed();
    }

    // A frame later every listener has applied the change.
    private void OnContractItemAdded(InventoryItemData newContractItem, int count)
    {
        if (IsOpened && !IsCallPending(Refresh))
            CallLater(0, Refresh);
    }

    private void Refresh()
    {
        var contract = popupParams.ContractData;
        var level = Inventory.GetItemLevel(contract);
        scrapValue.Text = ObjectRegistry.GetService<FormattingService>()
            .IntToNiceString(ObjectRegistry.GetController<PlayerDataController>().ScrapCurrency);
        contractInfoBox.Initialize(contract, level);
        itemSlots.ShowItemsOf(contract.Id);
        for (var i = 0; i < abilitySlots.Length; i++)
        {
            abilitySlots[i].SetActive(i < contract.Abilities.Count);
            if (i < contract.Abilities.Count)
                abilitySlots[i].Initiliaze(contract.Abilities[i], level);
        }
    }
}
