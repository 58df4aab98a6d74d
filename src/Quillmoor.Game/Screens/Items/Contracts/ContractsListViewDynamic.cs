/*
 * Runs the contract page. The first time it is enabled, it lists the hired agents and offers the
 * group after the last of them. A new hire then adds a card, moves the offer on to the next group
 * and scrolls down, while a prestige cleanup starts again from the first group. Events are heard
 * while the page is enabled, and the field justHired carries a hire over to the moment its card is
 * filled.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

/// <summary>The contract page: the avatar, a card for each hired agent, and the offer of the next group.</summary>
public sealed partial class ContractsListViewDynamic : Helper_ScrollviewPopulator<InventoryItemData>
{
    /// <summary>
    /// Keeps later openings from building the list again, as OnEnabled runs each time.
    /// </summary>
    private bool isInitialized;
    private InventoryItemData? justHired;

    /// <summary>Explains prestige the next time the page opens.</summary>
    public bool ShowPrestige { get; set; }

    private static List<List<ItemDataBaseValues>> Groups => ItemCatalogue.GetAllContractGroupsSorted();

    public void JumpToTop()
    {
        // A scroll still running after a hire would go on pulling the page down.
        StopAllRoutines();
        ScrollR.StopMovement();
        ScrollR.NormalizedPosition = 1;
    }

    public void RunPrestigeCleanup()
    {
        CleanupList();
        StartInit();
        // Null stands for nobody hired, which brings back the first group.
        RefreshSelectionTemplate(null);
        JumpToTop();
    }

    public void OpenPrestigePopup() => PopupHost?.OpenPopup<PrestigePopupView, PrestigePopupParams>(new() { UseOverlay = true });

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

    protected override void OnEnabled()
    {
        PlayerInventory.OnItemLevelChanged += OnNewContract;
        PlayerInventory.OnOpenMenu += OnOpenMenu;
        InitializeContracts();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Asked each frame, so the entry follows the progress without an event.
        prestigeTrigger.SetActive(Progress.CurrentProgress.IsReaperDefeated);
    }

    protected override void OnDisabled()
    {
        PlayerInventory.OnItemLevelChanged -= OnNewContract;
        PlayerInventory.OnOpenMenu -= OnOpenMenu;
    }

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);

    protected override void InitializeListElement(InventoryItemData source, SceneObject row, int index)
    {
        var card = row.GetComponent<ContractTemplate>()!;
        card.Initialize(source);
        // Rows are filled again as they scroll, so the field is cleared below to celebrate a hire
        // just once.
        if (source != justHired)
            return;

        justHired = null;
        card.Celebrate();
    }

    private void InitializeContracts()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        var owned = PlayerInventory.GetAllContracts();
        // Takes the first owned agent of each group, in group order, and drops groups without one.
        // If the first two of three groups have a hire, the result holds two agents and the offer
        // shows the third.
        var hired = Groups
            .Select(group => group.Find(contract => owned.ContainsKey(contract.Id)))
            .OfType<ItemDataBaseValues>()
            .Select(contract => owned[contract.Id])
            .ToArray();
        Init(hired, contractTemplateSource);
        RefreshSelectionTemplate(hired.LastOrDefault());
    }

    private void RefreshSelectionTemplate(InventoryItemData? lastOwnedContract)
    {
        var groups = Groups;
        // FindIndex gives -1 for an agent in no group, so adding 1 leads to the first group; an
        // agent of group 2 leads to group 3.
        var next = lastOwnedContract is null ? 0 : groups.FindIndex(group => group.Contains(lastOwnedContract.Attributes)) + 1;
        // Past the last group there is nothing left to offer.
        contractSelectionTemplate.SetActive(next < groups.Count);
        if (next < groups.Count)
            contractSelectionTemplate.Initialize(groups[next], next);
    }

    private void OnNewContract(InventoryItemData item, int levels, bool isNew)
    {
        // The event also reports ordinary level-ups and other kinds of item.
        if (!isNew || item.Attributes.Type != ItemType.CONTRACT)
            return;

        // Set before the row is added, because InitializeListElement compares against it.
        justHired = item;
        AddSourceObjects([item]);
        RefreshSelectionTemplate(item);

        // The new card pushes the next offer down; following it keeps the hire button under the finger.
        StopAllRoutines();
        // Position 1 is the top and 0 the bottom. From 0.4 the page stands at 0.2 halfway through
        // and at 0 after 0.3 seconds.
        StartRoutine(new Clip()
            .Toward(() => ScrollR.NormalizedPosition, (from, t) => ScrollR.NormalizedPosition = from * (1 - t), 0.3f).Play());
    }

    private void OnOpenMenu(MenuType menu)
    {
        if (menu == MenuType.Contracts && ShowPrestige)
            CallLater(Time.Delta, OpenForcedTutorial);
    }

    private void OpenForcedTutorial()
    {
        // Cleared here, so the next opening of the menu does not explain it again.
        ShowPrestige = false;
        JumpToTop();
        PopupHost?.OpenPopup<TutorialForcedPopupView, TutorialForcedPopupParams>(
            new() { forcedDialogType = ForceDialogType.PRESTIGE });
    }
}
