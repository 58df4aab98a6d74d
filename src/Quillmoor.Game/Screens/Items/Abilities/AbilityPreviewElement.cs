/*
 * Switches an ability's icon between grey and colour as its item's level crosses the ability's
 * level. Initialize resets the remembered level to -1, which forces the first draw.
 */
namespace Quillmoor.Game.Screens.Items.Abilities;

/// <summary>An ability's icon: grey until its item reaches the level that unlocks it.</summary>
public sealed class AbilityPreviewElement : Component
{
    private readonly Image abilityIcon;
    private AbilityData? abilityData;
    private InventoryItemData? currentItem;
    private int lastUpdateLevel = -1;

    public AbilityPreviewElement() => Attach(Kit.Picture(out abilityIcon).Named("AbilityPreview"));

    public void Initialize(AbilityData ability, InventoryItemData item)
    {
        (abilityData, currentItem, lastUpdateLevel) = (ability, item, -1);
        UpdateState();
    }

    public void UpdateState()
    {
        if (abilityData is null || currentItem is null)
            return;

        var isLocked = currentItem.Level < abilityData.Level;
        // Compares the lock state at the last drawn level with the present one. For an ability of
        // level 50, a rise from 10 to 49 changes nothing and returns; at 50 the two differ and the
        // icon is set.
        if (lastUpdateLevel >= 0 && lastUpdateLevel < abilityData.Level == isLocked)
            return;

        lastUpdateLevel = currentItem.Level;
        Pictures.SetRewardIconSprite(abilityIcon, isLocked
            ? abilityData.GrayImage
            : abilityData.Image, ResourcesSubFolder.Abilities);
    }
}
