/*
 * Shows one owned item with its picture, name and description. The constructor builds an empty
 * card, and Initialize must follow to fill it, as ShowPurchasedItems does right after creating the
 * row from its template.
 */
namespace Quillmoor.Game.Screens.Profile.Statistics;

/// <summary>A permanent item that the player owns, and what it does.</summary>
public sealed class PurchasedItemListElement : Component
{
    private readonly Image itemIcon;
    private readonly Label itemNameText;
    private readonly Label itemDescriptionText;

    public PurchasedItemListElement() => Attach(
        Kit.Card("PurchasedItem",
            Kit.Icon(out itemIcon, 110),
            Kit.Column(Kit.Title(out itemNameText).Left(), Kit.Caption(out itemDescriptionText).Left()).Grow())
                .Styled(Theme.MarkedCard));

    public void Initialize(ItemDataBaseValues itemData)
    {
        // Both the atlas and the sprite must be found; if either is missing the picture stays as
        // it was, and the texts are still filled in.
        if (EnumConversions.TryGetSpriteAtlasNameFromItemType(itemData.Type, out var atlas)
            && Pictures.TryGetSpriteFromAtlas(itemData.Image, atlas, out var icon))
        {
            itemIcon.Sprite = icon;
        }

        // The id is turned into its enum name, which is the key of the tuning value. That number
        // then replaces %value% in the description.
        var effect = Tuning.GetNumberValue($"{(Constants.PurchaseItemBalancing)itemData.Id}");
        itemNameText.Localize(LocaFile.Hints, itemData.Id, "", "_itemname");
        itemDescriptionText.Localize(LocaFile.Hints, itemData.Id, new TranslateOption("%value%", effect));
    }
}
