/*
 * Puts one chest or crate on a card with its two lines, colour, price button and info button. The
 * constructor only builds the card; the chest reaches the price button in OnStarted, and until
 * then that button stays locked. The info button opens the list of drop chances.
 */
namespace Quillmoor.Game.Screens.Shop.Store;

/// <summary>The shop's card of one chest or crate.</summary>
public sealed class ShopItemView : Component
{
    private readonly ItemChests associatedChest;
    private readonly BuyButtonTemplate buyButton;

    public ShopItemView(ItemChests chest, ShopItemType shopItemType = ShopItemType.Chest)
    {
        associatedChest = chest;
        buyButton = new BuyButtonTemplate(chest == ItemChests.UncommonChest ? CurrencyType.none : CurrencyType.PREMIUM);
        // The card type is tested first, so a mocktail card gets its own lines whatever its chest.
        // The rarity names double as text keys, so renaming a member of ItemRarity changes the key
        // that is looked up.
        var (infoLine1, infoLine2) = chest switch
        {
            _ when shopItemType == ShopItemType.Mocktail => ("mocktail", "mysteryCrate"),
            ItemChests.EpicChest => (nameof(ItemRarity.EPIC), "treasureChest"),
            ItemChests.RareChest => (nameof(ItemRarity.RARE), "treasureChest"),
            _ => (nameof(ItemRarity.UNCOMMON), "treasureChest"),
        };
        var color = RewardBurst.ColorOf(EnumConversions.GetGlowFromChest(chest));

        var background =
            shopItemType == ShopItemType.Chest ? Constants.SHOP_BACKGROUND_CHEST : Constants.SHOP_BACKGROUND_MOCKTAIL;
        var info = Kit.Pressable("Info", OnInfoClick, Kit.Icon("info", 58).At(Anchor.Center));
        Attach(ShopCard.Build(chest, background, color,
                Kit.Title().Says(LocaFile.QM, infoLine1), Kit.Body().Says(LocaFile.QM, infoLine2), buyButton)
            .Add(info.Size(88).At(Anchor.TopRight, -4, -4)));
    }

    public enum ShopItemType
    {
        Chest,
        Mocktail,
    }

    public void OnInfoClick()
    {
        PopupHost?.OpenPopup<LootChancesPopupView, LootChancesPopupParams>(new()
        {
            UseOverlay = true,
            Chances = associatedChest == ItemChests.MocktailCrate
                ? DropChances.GetAllMocktailChances()
                : DropChances.GetLootChancesForChest(associatedChest),
        });
    }

    protected override void OnStarted() => buyButton.Initialize(associatedChest);
}
