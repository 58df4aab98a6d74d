/*
 * Shows an item's abilities in a fixed set of icon elements that are made once and reused for each
 * item. A change of item sorts the abilities and refills the elements; on every call the active
 * ones then check whether the item's level has unlocked them.
 */
namespace Quillmoor.Game.Screens.Items.Abilities;

/// <summary>A row of an item's ability icons, in the order in which they unlock.</summary>
public sealed class AbilityPreviewContainer : Component
{
    private readonly List<AbilityPreviewElement> previewElements;
    private InventoryItemData? currentItem;

    public AbilityPreviewContainer(int slots = 8, float iconSize = 44)
    {
        previewElements = [.. Enumerable.Range(0, slots).Select(_ => new AbilityPreviewElement().Size(iconSize).Hidden())];
        Attach(Kit.Row(previewElements).Gap(4).Named("AbilityPreviews").Height(iconSize));
    }

    /// <summary>Cheap enough to call every frame.</summary>
    public void UpdatePreviews(InventoryItemData item)
    {
        if (item != currentItem)
        {
            currentItem = item;
            InitializePreviews(item);
        }

        foreach (var element in previewElements)
        {
            if (element.Owner.IsActive)
                element.UpdateState();
        }
    }

    private void InitializePreviews(InventoryItemData item)
    {
        // Unused slots are hidden. Abilities beyond the last slot are left out, and after sorting
        // these are the ones with the highest levels: of 10 abilities in 8 slots, the first 8 to
        // unlock are shown.
        var abilities = item.Attributes.Abilities.OrderBy(ability => ability.Level).ToList();
        for (var i = 0; i < previewElements.Count; i++)
        {
            previewElements[i].SetActive(i < abilities.Count);
            if (i < abilities.Count)
                previewElements[i].Initialize(abilities[i], item);
        }
    }
}
