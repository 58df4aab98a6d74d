/*
 * Listens to inventory, photo and prestige events and turns them into badges on the book's tabs.
 * OnCreated subscribes, OnStarted hangs the badges on the tabs and sets their first state, and
 * OnDestroyed unsubscribes. The badges follow three patterns: contracts, traps and companions
 * depend on a price the player can pay, mocktails and photos count what is new since their page
 * was opened, and the shop badge follows a repeated check of the free chest.
 */
namespace Quillmoor.Game.Ui.Badges;

/// <summary>Puts a badge on each tab of the book behind which something new or affordable waits.</summary>
public sealed partial class AttentionMarkerController : Component
{
    private readonly AttentionBadge contractMarker = new(), trapMarker = new(), companionMarker = new();
    private readonly AttentionBadge mocktailMarker = new(), photoMarker = new(), shopMarker = new();
    /// <summary>
    /// The two counts live in memory only and start at zero with each new controller.
    /// </summary>
    private int newMocktailAmount;
    private int newPhotoAmount;

    /// <summary>
    /// Throws at its first use if the book is not registered, so the handlers below rely on it
    /// being there.
    /// </summary>
    private static InventoryStateView Book => ObjectRegistry.GetSceneComponent<InventoryStateView>()!;
    /// <summary>
    /// May be null while the interface is absent, so callers use a null check.
    /// </summary>
    private static FreeChestButton? battlegroundFreeChestButton => ObjectRegistry.GetSceneComponent<InterfaceView>()?.FreeChest;
    private static BigNumber Gold => PlayerInventory.GetCurrencyValue(CurrencyType.GOLD);

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        PlayerPhotos.OnPhotoStateChanged += OnPhotoStateChanged;
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
        PlayerInventory.OnOpenMenu += OnOpenMenu;
        PlayerInventory.OnCurrencyValueAdded += OnCurrencyChanged;
        PlayerInventory.OnCurrencyValueSubtracted += OnCurrencyChanged;
        // Without a game state nothing is subscribed, and OnDestroyed skips it in the same way.
        Gamestate?.RunningPrestigeCleanup += OnNewContractGroup;
    }

    protected override void OnStarted()
    {
        // The badges must hang on their tabs before the checks below switch them on or off.
        Book.GetTab(MenuType.Contracts).Add(contractMarker);
        Book.GetTab(MenuType.Traps).Add(trapMarker);
        Book.GetTab(MenuType.Companions).Add(companionMarker);
        Book.GetTab(MenuType.Mocktails).Add(mocktailMarker);
        Book.GetTab(MenuType.Ghosts).Add(photoMarker);
        Book.GetTab(MenuType.Shop).Add(shopMarker);
        RefreshOffers();
        CheckCompanionMarker();
        CheckPhotoMarker();
        // The chest button stays hidden until the first repeated check has read the cooldown.
        battlegroundFreeChestButton?.SetActive(false);
        CallRepeating(2, 1, CheckFreeChestMarker);
    }

    /// <summary>
    /// Takes back every subscription made in OnCreated; one left behind would go on calling a
    /// destroyed controller. A new handler has to be added in both places.
    /// </summary>
    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        PlayerPhotos.OnPhotoStateChanged -= OnPhotoStateChanged;
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
        PlayerInventory.OnOpenMenu -= OnOpenMenu;
        PlayerInventory.OnCurrencyValueAdded -= OnCurrencyChanged;
        PlayerInventory.OnCurrencyValueSubtracted -= OnCurrencyChanged;
        Gamestate?.RunningPrestigeCleanup -= OnNewContractGroup;
    }

    /// <summary>
    /// Gold checks use the balance that comes with the event, while the companion check reads the
    /// prestige currency itself.
    /// </summary>
    private void OnCurrencyChanged(CurrencyType currency, BigNumber change, BigNumber balance)
    {
        if (currency == CurrencyType.PRESTIGE)
        {
            CheckCompanionMarker();
        }
        else if (currency == CurrencyType.GOLD)
        {
            CheckContractMarker(balance);
            CheckTrapMarker(balance);
        }
    }

    private void OnItemLevelChanged(InventoryItemData item, int levelDelta, bool isNew)
    {
        switch (item.Attributes.Type)
        {
            // Levelling up a contract already owned leaves the offer as it is, so only a new one
            // counts. The refresh waits a frame here, but happens at once for a trap.
            case ItemType.CONTRACT when isNew:
                OnNewContractGroup();
                break;
            case ItemType.TRAP when isNew:
                RefreshOffers();
                break;
            case ItemType.MOCKTAIL:
                // Losses count too, but never below zero: 3 new ones and a change of 2 give 5,
                // while 3 and a change of -5 give 0. With the page open there is nothing left to
                // announce.
                newMocktailAmount =
                    Book.CurrentlyActiveMenu == MenuType.Mocktails ? 0 : Math.Max(0, newMocktailAmount + levelDelta);
                mocktailMarker.ShowCount(newMocktailAmount);
                break;
        }
    }

    private void OnPhotoStateChanged(long photoId, PhotoState state)
    {
        // Other state changes of a photo are no news and leave the count alone.
        if (state != PhotoState.New)
            return;

        newPhotoAmount++;
        CheckPhotoMarker();
    }

    private void OnOpenMenu(MenuType menu)
    {
        // Contracts and traps are missing here on purpose of their rule: opening the page is not
        // enough, and OnFrame waits until the end of the list is in sight.
        switch (menu)
        {
            case MenuType.Mocktails:
                mocktailMarker.ShowCount(newMocktailAmount = 0);
                break;
            case MenuType.Companions:
                companionMarker.IsShown = false;
                break;
            case MenuType.Ghosts:
                photoMarker.ShowCount(newPhotoAmount = 0);
                break;
        }
    }

    /// <summary>
    /// Three things must hold: the page is not open, a companion is left to adopt, and the prestige
    /// currency covers the next one's cost.
    /// </summary>
    private void CheckCompanionMarker()
    {
        companionMarker.IsShown = Book.CurrentlyActiveMenu != MenuType.Companions
            && PlayerCompanions.NotAdoptedCompanions.Count > 0
            && PlayerInventory.GetCurrencyValue(CurrencyType.PRESTIGE) >= BigNumber.FloatToBigNumber(
                PlayerCompanions.NextCompanionCost());
    }

    private void CheckPhotoMarker() => photoMarker.ShowCount(Book.CurrentlyActiveMenu == MenuType.Ghosts ? 0 : newPhotoAmount);

    private void CheckFreeChestMarker()
    {
        // The tab badge and the chest button on the battleground share this one result, so they
        // cannot disagree.
        shopMarker.IsShown = CurrentPlayer.GetRemainingFreeChestCooldown() == 0;
        battlegroundFreeChestButton?.SetActive(shopMarker.IsShown);
    }
}
