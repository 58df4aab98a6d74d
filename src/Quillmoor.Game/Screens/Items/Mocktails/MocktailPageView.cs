/*
 * Keeps the cards in step with the inventory and the daily offer in step with the server. Refresh
 * runs when the page is enabled and when a mocktail's level changes; it creates missing cards and
 * binds those in the inventory. Opening the menu shows the cached offer and requests a new one.
 * Success and failure both end in ShowOffer, which sets the shared ShopOffers.CurrentDailyMocktail
 * along with the view.
 */
namespace Quillmoor.Game.Screens.Items.Mocktails;

/// <summary>The book's page of mocktails: the day's offer, and a card for each kind that the player has held.</summary>
public sealed class MocktailPageView : Component
{
    private const int OfferRefreshSeconds = 60;

    private readonly Template mocktailTemplate = new(() => new MocktailListElement());
    /// <summary>
    /// Keyed by the mocktail's id. Cards are not removed: one without glasses hides itself and
    /// serves again when its kind comes back.
    /// </summary>
    private readonly Dictionary<long, MocktailListElement> mocktailInstances = [];
    private readonly DailyMocktailView dailyMocktailView = new();
    private readonly SceneObject mocktailListContainer, noMocktailsParentObj;
    private readonly Image lastElement;
    /// <summary>
    /// Unix seconds of the last request. It is set before the answer arrives, so a failed request
    /// also holds back the next one.
    /// </summary>
    private long lastOfferUpdate;

    public MocktailPageView()
    {
        var list = Kit.Scroll(
            new InventoryHintView("hint_mocktails", "hint_mocktails_1", "hint_mocktails_2"),
            dailyMocktailView,
            Kit.Column(
                Kit.Ink().Says(LocaFile.QM, "noMocktailsAvailable").Set(label => label.Weight = FontWeight.Heavy),
                Kit.Ink().Says(LocaFile.QM, "noMocktailsInfo").Sized(Theme.CaptionSize))
                .Gap(0).Pad((40, 8)).Named("NoMocktails").As(out noMocktailsParentObj),
            Kit.Icon("mocktails", 56).Faded(0.35f).As(out lastElement));
        mocktailListContainer = list.Content;
        Attach(list);
    }

    protected override void OnCreated()
    {
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
        PlayerInventory.OnOpenMenu += OnOpenMenu;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed()
    {
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
        PlayerInventory.OnOpenMenu -= OnOpenMenu;
    }

    private void OnItemLevelChanged(InventoryItemData item, int amount, bool isNew)
    {
        if (item.Attributes.Type == ItemType.MOCKTAIL)
            Refresh();
    }

    // Every card is bound afresh: a kind that ran out and came back has a new record.
    private void Refresh()
    {
        foreach (var (id, mocktail) in PlayerInventory.GetAllMocktails())
        {
            if (!mocktailInstances.TryGetValue(id, out var card))
                mocktailInstances[id] = card = mocktailTemplate.Instantiate<MocktailListElement>(mocktailListContainer);
            card.Initialize(mocktail);
        }

        // New cards go into the same container as this icon, so it is moved behind them after the
        // loop.
        lastElement.Owner.MoveToLast();
        // Counts the cards made so far, hidden ones included.
        noMocktailsParentObj.SetActive(mocktailInstances.Count == 0);
    }

    private void OnOpenMenu(MenuType menu)
    {
        var now = TimeHelper.UnixTimestampNow();
        // The first opening passes, as lastOfferUpdate is still 0. After that exactly 60 seconds
        // is too soon and 61 is enough.
        if (menu != MenuType.Mocktails || now - lastOfferUpdate <= OfferRefreshSeconds)
            return;

        lastOfferUpdate = now;
        dailyMocktailView.Initialize(ShopOffers.CurrentDailyMocktail);
        // Without a WebRequest component nothing is sent, and the cached offer stays on show.
        ObjectRegistry.GetSceneComponent<WebRequest>()?.PostJson("api/game/dailyOffer", "{}", OnOffer, OnOfferFailed);
    }

    /// <summary>
    /// An answer that cannot be read counts as no offer and clears the cached one as well.
    /// </summary>
    private void OnOffer(string answer) => ShowOffer(JsonUtil.TryDeserialize(answer, out LootData? offer) ? offer : null);

    /// <summary>
    /// A failed request keeps the cached offer, but only within its validity: after ValidFrom and
    /// up to and including ValidUntil.
    /// </summary>
    private void OnOfferFailed(string answer) => ShowOffer(
        ShopOffers.CurrentDailyMocktail is { } cached && cached.ValidFrom < Clock.UtcNow && Clock.UtcNow <= cached.ValidUntil
            ? cached
            : null);

    private void ShowOffer(LootData? offer) => dailyMocktailView.Initialize(ShopOffers.CurrentDailyMocktail = offer);
}
