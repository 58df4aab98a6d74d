/*
 * Opens and fills the popup about one agent. Open passes the agent in the parameters, Initialize
 * draws everything through Refresh, and a new item for any contract schedules another Refresh
 * while the popup is open. Nothing is kept between refreshes, as level, scrap and items are read
 * anew each time.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

/// <summary>
/// All about one agent, hired or not: the items with their scrap upgrades, and the abilities with their levels.
/// </summary>
public sealed partial class ContractInfoPopupView : PopupBase<ContractInfoPopupParams>
{
    public static void Open(ItemDataBaseValues contract) =>
        PopupHost?.OpenPopup<ContractInfoPopupView, ContractInfoPopupParams>(
            new() { ContractData = contract, UseOverlay = true });

    public override void Initialize(ContractInfoPopupParams initParams)
    {
        // Comes first because Refresh depends on popupParams.
        base.Initialize(initParams);
        Refresh();
        AudioController.PlayClip("Scroll_open");
    }

    public void Close() => PopupHost?.ClosePopup<ContractInfoPopupView, ContractInfoPopupParams>();

    /// <summary>
    /// The slot lookup runs inside the guard as well, so a bad index is raised there too.
    /// </summary>
    public void OpenUpgradeWindow(int itemIndex) => Log.Guard(() => upgradeWindow.Initialize(itemSlots[itemIndex].ItemData));

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerInventory.OnContractItemAdded += OnContractItemAdded;
    }

    protected override void OnDestroyed()
    {
        PlayerInventory.OnContractItemAdded -= OnContractItemAdded;
        base.OnDestroyed();
    }

    // A frame later every listener has applied the change.
    private void OnContractItemAdded(InventoryItemData newContractItem, int count)
    {
        // Several items added together lead to a single refresh. A closed popup needs none, since
        // Initialize refreshes on opening.
        if (IsOpened && !IsCallPending(Refresh))
            CallLater(0, Refresh);
    }

    private void Refresh()
    {
        var contract = popupParams.ContractData;
        var level = PlayerInventory.GetItemLevel(contract);
        scrapValue.Text = Formats.IntToNiceString(CurrentPlayer.ScrapCurrency);
        contractInfoBox.Initialize(contract, level);
        itemSlots.ShowItemsOf(contract.Id);
        for (var i = 0; i < abilitySlots.Length; i++)
        {
            // Surplus lines are hidden: an agent with three abilities uses slots 0 to 2, and the
            // bounds test below keeps the rest from reading past the list.
            abilitySlots[i].SetActive(i < contract.Abilities.Count);
            if (i < contract.Abilities.Count)
                abilitySlots[i].Initiliaze(contract.Abilities[i], level);
        }
    }
}
