/*
 * Fills one row of a chest's contents and records the same facts in containedItemInfo. Initialize
 * takes the loot type, the amount and the item or chances, then picks the icon and text by type.
 * Gold and premium get only their data there; InitializeCurrency supplies what the row shows for
 * them. An item or random item without its required data is logged and leaves the row as it was.
 */
namespace Quillmoor.Game.Screens.Items.Chests;

/// <summary>Shows one line of a chest's contents, and keeps it for the roll.</summary>
public sealed class ContainedItemTemplate : Component
{
    private readonly Image rewardIcon;
    private readonly Label rewardAmount;
    private readonly Label rewardInfo;

    public ContainedItemTemplate() => Attach(
        Kit.Card(
            "ContainedItem", Kit.Icon(out rewardIcon, 92), Kit.Body(out rewardInfo).Left().Grow(), Kit.Number(out rewardAmount))
            .Pad((26, 12)));

    public ContainedItemInfo containedItemInfo { get; } = new();

    public void Initialize(
        LootType lootType, int amount, ItemDataBaseValues? specificItem, List<RandomLootChanceData>? lootChances)
    {
        if (lootType == LootType.ITEM && specificItem is null)
        {
            DebugMessage.LogError("Can not initialize a reward of LootType ITEM with specificItem = null!");
            return;
        }

        if (lootType == LootType.RAND_ITEM && lootChances is null)
        {
            DebugMessage.LogError("Can not initialize a reward of LootType RAND_ITEM with lootChances = null!");
            return;
        }

        // Without a specific item the one from an earlier call stays, so itemData has to be read
        // together with lootType.
        containedItemInfo.itemData = specificItem ?? containedItemInfo.itemData;
        (containedItemInfo.lootType, containedItemInfo.amount, containedItemInfo.isActive) = (lootType, amount, true);
        switch (lootType)
        {
            // Returns rather than breaks, so the amount label below is not switched on for a
            // currency.
            case LootType.GOLD or LootType.PREMIUM:
                return;
            case LootType.ITEM:
                ShowSpecificItem(specificItem!);
                break;
            case LootType.RAND_MOCKTAIL:
                ShowRandom("random_mocktail", "randomMocktail");
                break;
            case LootType.RAND_ITEM:
                // The row names the best rarity among the chances, not the whole spread.
                var rarity = RewardRules.GetHighestRarityFromChances(lootChances!);
                ShowRandom("random_item", "randomItem", Formats.GetColoredText(rarity, TextOf($"{rarity}").ToUpperInvariant()));
                break;
            // Any other type builds its icon name and its text key from its own name, so a new
            // LootType needs a picture and a text to match.
            default:
                var icon = $"item_bg_{lootType}_unknown".ToLowerInvariant();
                ShowRandom(icon, "randomRarityItem", Formats.GetColoredText(lootType, TextOf($"{lootType}").ToUpperInvariant()));
                break;
        }

        rewardAmount.SetActive(true);
        rewardAmount.ApplyFontBinding("Font_PlainWhite_28");
        // An amount of 3 reads "3x".
        rewardAmount.Text = Invariant($"{amount}x");
    }

    /// <summary>
    /// Leaves containedItemInfo.amount alone and hides the amount label, so the row names the
    /// currency without a number.
    /// </summary>
    public void InitializeCurrency(LootType lootType, ItemChests chest)
    {
        (containedItemInfo.lootType, containedItemInfo.isActive) = (lootType, true);
        var isGold = lootType == LootType.GOLD;
        if (Pictures.TryGetCurrencyIcon(isGold ? CurrencyType.GOLD : CurrencyType.PREMIUM, out var icon))
            rewardIcon.Sprite = icon;

        // Built for gold too, because a gold row of the RainbowGhost chest lists premium as the
        // alternative.
        var premium = Formats.GetColoredText(LootType.PREMIUM, TextOf("currency_Premium"));
        rewardInfo.Text = isGold ? Formats.GetColoredText(LootType.GOLD, TextOf("currency_Gold")) : premium;
        if (isGold && chest == ItemChests.RainbowGhost)
            rewardInfo.Text += $"\n{Formats.GetColoredText(Constants.TEXTCOLOR_WHITE, TextOf("or"))}\n{premium}";
        rewardAmount.SetActive(false);
    }

    /// <summary>
    /// With no rarity given, the placeholder in the text is replaced by nothing.
    /// </summary>
    private void ShowRandom(string icon, string ident, string rarity = "")
    {
        Pictures.SetRewardIconSprite(rewardIcon, icon, ResourcesSubFolder.Rewards);
        rewardInfo.Text = TextOf(ident, new TranslateOption("%rarity%", rarity));
    }

    /// <summary>
    /// Types other than companion and mocktail set only the name and keep the icon already there.
    /// </summary>
    private void ShowSpecificItem(ItemDataBaseValues item)
    {
        if (item.Type == ItemType.COMPANION)
            Pictures.SetRewardIconSprite(rewardIcon, item.GrayImage, ResourcesSubFolder.Rewards);
        else if (item.Type == ItemType.MOCKTAIL)
            Pictures.SetRewardIconSprite(rewardIcon, item.IconImage, ResourcesSubFolder.Mocktails);
        rewardInfo.Text = Formats.GetSpecialOfferItemName(item);
    }
}
