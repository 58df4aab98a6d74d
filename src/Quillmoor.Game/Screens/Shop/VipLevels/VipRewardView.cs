/*
 * Shows one reward as an icon and a text, in one of three ways: loot from a chest, the custom
 * ghost, or the damage multiplier. Each Initialize method can follow another on the same view,
 * while ApplyStyle changes just the font of the text.
 */
namespace Quillmoor.Game.Screens.Shop.VipLevels;

/// <summary>One of the three rewards in a VIP level's box.</summary>
public sealed class VipRewardView : Component
{
    private readonly Image rewardIcon;
    private readonly Label rewardAmount;

    public VipRewardView() => Attach(
        Kit.Row(Kit.Icon(out rewardIcon, 56), Kit.Body(out rewardAmount).Left().Grow()).Named("VipReward").Gap(12));

    public void Initialize(LootData loot)
    {
        // The label leaves the localizer's list before plain text is set, as an earlier use of
        // this view may have localized it.
        TextLocalizer.RemoveRichTextFromRealtimeList(rewardAmount);
        var count = $"{loot.Quantity.ToInvariant()}x ";
        // Looked up for ITEM loot alone; otherwise item stays null and both item branches below
        // are passed over. Loot that fits no branch leaves the icon and text unchanged.
        var item = loot.LootType == LootType.ITEM ? ItemCatalogue.GetItemData(loot.LootItemId) : null;
        if (loot.LootType is LootType.EPIC or LootType.LEGENDARY)
        {
            // EPIC gives item_bg_epic_unknown: the rarity is known, the item is not.
            Pictures.SetRewardIconSprite(
                rewardIcon, $"item_bg_{loot.LootType}_unknown".ToLowerInvariant(), ResourcesSubFolder.Rewards);
            rewardAmount.Text = $"{count}{TextOf("item")} ({TextOf(loot.LootType.ToString())})";
        }
        else if (item?.Type == ItemType.MOCKTAIL)
        {
            Pictures.SetRewardIconSprite(rewardIcon, item.IconImage, ResourcesSubFolder.Mocktails);
            rewardAmount.Text = count + GetLocaFromFile(LocaFile.MocktailNames, item.Id);
        }
        else if (item?.Type == ItemType.COMPANION)
        {
            Pictures.SetRewardIconSprite(rewardIcon, item.GrayImage, ResourcesSubFolder.Rewards);
            rewardAmount.Localize(LocaFile.CompanionsNames, item.Id);
        }
    }

    public void InitializeCustomGhost()
    {
        Pictures.SetRewardIconSprite(rewardIcon, "generic_ghost", ResourcesSubFolder.Rewards);
        rewardAmount.Localize(LocaFile.QM, "customGhost");
    }

    public void InitializeAllDamage(float allDamageMultiplier)
    {
        Pictures.SetRewardIconSprite(rewardIcon, "vip_all_damage", ResourcesSubFolder.Abilities);
        TextLocalizer.RemoveRichTextFromRealtimeList(rewardAmount);
        // Invariant formatting writes 1.5 as x1.5 whatever the culture of the device.
        rewardAmount.Text = Invariant($"x{allDamageMultiplier} ")
            + GetLocaFromFile(LocaFile.Abilities, "ALL_DAMAGE");
    }

    public void ApplyStyle(string ident) => rewardAmount.ApplyFontBinding(ident);
}
