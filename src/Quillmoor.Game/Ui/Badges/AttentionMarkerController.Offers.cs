/*
 * Decides when the contract and trap tabs carry their badge. RefreshOffers looks up the next
 * offers, and the two Check methods compare their cached prices with the gold they are given, on a
 * refresh and on every change of gold. OnFrame watches the open page and clears the flag and the
 * badge once the end of the list has been in sight, so that more gold does not bring the badge
 * straight back.
 */
namespace Quillmoor.Game.Ui.Badges;

// The next agent and the next trap, which are marked while affordable until the player has scrolled down to them.
public sealed partial class AttentionMarkerController
{
    private const float ContractListEnd = 0.05f;
    private const float TrapListEnd = 0.1f;

    /// <summary>With this few agents the offer is in sight without scrolling.</summary>
    private const int ShortContractList = 3;

    /// <summary>
    /// Cleared when the offer has been seen and set again by OnNewContractGroup.
    /// </summary>
    private bool isContractGroupNew = true;
    private ItemDataBaseValues? cachedContract;
    private BigNumber cachedContractPrice = BigNumber.Zero;
    private ItemDataBaseValues? cachedTrap;
    private BigNumber cachedTrapPrice = BigNumber.Zero;
    private bool isTrapNew = true;

    /// <summary>
    /// Looked up on first use and then kept. While the page is not registered the result is null,
    /// and the next read tries again.
    /// </summary>
    private ScrollView? contractsScrollRect => field ??= ScrollViewOf<ContractsListViewDynamic>();
    private ScrollView? trapsScrollRect => field ??= ScrollViewOf<TrapsListView>();

    protected override void OnFrame()
    {
        if (contractMarker.IsShown && Book.CurrentlyActiveMenu == MenuType.Contracts
            && (ShowsEnd(contractsScrollRect, ContractListEnd) || PlayerInventory.GetAllContracts().Count <= ShortContractList))
        {
            isContractGroupNew = contractMarker.IsShown = false;
        }

        if (trapMarker.IsShown && Book.CurrentlyActiveMenu == MenuType.Traps && ShowsEnd(trapsScrollRect, TrapListEnd))
            isTrapNew = trapMarker.IsShown = false;
    }

    /// <summary>
    /// A position below the end value counts as the end: with 0.05, 0.04 passes and 0.06 does not.
    /// A list whose content fits its window cannot be scrolled and counts as seen at once.
    /// </summary>
    private static bool ShowsEnd(ScrollView? list, float end) =>
        list is not null && (list.NormalizedPosition < end || list.Content.Size.Y <= list.Owner.Size.Y);

    private static ScrollView? ScrollViewOf<TPage>() where TPage : Component =>
        ObjectRegistry.GetSceneComponent<TPage>()?.Owner.GetComponentInChildren<ScrollView>();

    // After a hire or a prestige. The list may not have heard of it yet, so its offer is read a frame later.
    private void OnNewContractGroup() => CallLater(0, () =>
    {
        isContractGroupNew = true;
        RefreshOffers();
    });

    private void RefreshOffers()
    {
        // Forgetting the contract makes CheckContractMarker compute the price afresh, even if the
        // offer is still the same one.
        cachedContract = null;
        UpdateCachedTrap();
        CheckContractMarker(Gold);
        CheckTrapMarker(Gold);
    }

    private void UpdateCachedTrap()
    {
        // The first trap in sorted order that the player does not own. When all are owned this is
        // null, which keeps the badge hidden, so the old price kept below does not matter.
        cachedTrap = ItemCatalogue.GetAllTrapsSorted().Find(trap => !PlayerInventory.GetAllTraps().ContainsKey(trap.Id));
        cachedTrapPrice = cachedTrap?.GetCostInRange(0, 1) ?? cachedTrapPrice;
    }

    private void CheckTrapMarker(BigNumber gold) =>
        trapMarker.IsShown = isTrapNew && cachedTrap is not null && gold >= cachedTrapPrice;

    private void CheckContractMarker(BigNumber gold)
    {
        var offer = ObjectRegistry.GetSceneComponent<ContractSelectionTemplate>();
        if (offer is null)
            DebugMessage.LogErrorFormat("{0}: Contract selection template is null!", nameof(AttentionMarkerController));

        // The offer must be active in the scene and its group must not be empty; the pattern takes
        // the group's first entry as the contract to price.
        if (!isContractGroupNew || offer is not { Owner.IsActiveInScene: true, ContractGroup: [var contract, ..] })
        {
            contractMarker.IsShown = false;
            return;
        }

        // Gold changes often, so the price is computed only when another contract is on offer.
        if (contract != cachedContract)
            (cachedContract, cachedContractPrice) = (contract, contract.GetCostInRange(0, 1));

        contractMarker.IsShown = gold >= cachedContractPrice;
    }
}
