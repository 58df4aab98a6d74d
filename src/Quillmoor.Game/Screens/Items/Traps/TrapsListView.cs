/*
 * Grows the list of cards until it holds one for each owned trap plus one more, capped at the size
 * of the catalogue. OnFrame clears isUpdateNecessary once that target is reached; a level change
 * of a trap or RunPrestigeCleanup sets it again. Cards follow the sorted catalogue by position, so
 * cards.Count is also the index of the next trap.
 */
namespace Quillmoor.Game.Screens.Items.Traps;

/// <summary>The trap page: the owned traps and the next one to buy. It builds one card a frame.</summary>
public sealed class TrapsListView : Component
{
    private readonly List<TrapListElementView> cards = [];
    private readonly SceneObject trapContainer;
    private readonly Label lastElement;
    private bool isUpdateNecessary = true;

    public TrapsListView()
    {
        var scroll = Kit.Scroll(
            new InventoryHintView("traps_headline", "traps_use", "traps_prestige"),
            Kit.Ink(out lastElement).Says(LocaFile.QM, "traps_more").Named("MoreTraps"));
        trapContainer = scroll.Content;
        Attach(Kit.Group("TrapList", scroll));
    }

    public void RunPrestigeCleanup()
    {
        foreach (var card in cards)
            card.Hidden().Owner.Destroy();
        cards.Clear();
        isUpdateNecessary = true;
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
    }

    protected override void OnFrame()
    {
        if (!isUpdateNecessary)
            return;

        var traps = ItemCatalogue.GetAllTrapsSorted();
        // With 3 owned out of 10 traps the target is 4: counts 0 to 3 each add a card, then 4 < 4
        // is false and the work stops.
        isUpdateNecessary = cards.Count < Math.Min(PlayerInventory.GetAllTraps().Count + 1, traps.Count);
        if (!isUpdateNecessary)
            return;

        trapContainer.Add(new TrapListElementView().As(out var card));
        card.Initialize(traps[cards.Count]);
        cards.Add(card);
        // The new card was added behind the closing label, which therefore moves back to the end.
        // It disappears once the whole catalogue has cards.
        lastElement.Owner.MoveToLast();
        lastElement.SetActive(cards.Count < traps.Count);
    }

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
    }

    private void OnItemLevelChanged(InventoryItemData item, int levels, bool isNew) =>
        isUpdateNecessary |= item.Attributes.Type == ItemType.TRAP;
}
