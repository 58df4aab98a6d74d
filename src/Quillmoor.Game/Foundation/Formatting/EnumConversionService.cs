/*
 * Translates enumeration members into what the interface and the platform need, through switch
 * expressions without any state, so calls can come in any order. Loot types are first turned into
 * a rarity and then coloured by it, and the rarity's text tag in turn yields the Color value,
 * which keeps text and pictures in the same shade. The switches end in a default, so a member
 * newly added to an enumeration compiles and quietly gets the fallback until it is given a case.
 */
namespace Quillmoor.Game.Foundation.Formatting;

/// <summary>The colours, glows, atlases and platform ids that stand for the members of the game's enumerations.</summary>
public sealed class EnumConversionService : IService
{
    /// <summary>
    /// Gold and premium loot have no rarity and would end up white, so they borrow a rarity's
    /// colour first. Common loot does have one and gets the COMMON tag; other loot without a rarity
    /// is white.
    /// </summary>
    public string GetColorStringFromLootType(LootType lootType) => lootType switch
    {
        LootType.GOLD => Constants.TEXTCOLOR_LEGENDARY,
        LootType.PREMIUM => Constants.TEXTCOLOR_UNCOMMON,
        _ => TryGetRarityFromLootType(lootType, out var rarity) ? GetColorStringFromRarity(rarity) : Constants.TEXTCOLOR_WHITE,
    };

    public string GetColorStringFromRarity(ItemRarity rarity) => rarity switch
    {
        ItemRarity.COMMON => Constants.TEXTCOLOR_COMMON,
        ItemRarity.UNCOMMON => Constants.TEXTCOLOR_UNCOMMON,
        ItemRarity.RARE => Constants.TEXTCOLOR_RARE,
        ItemRarity.EPIC => Constants.TEXTCOLOR_EPIC,
        ItemRarity.LEGENDARY => Constants.TEXTCOLOR_LEGENDARY,
        ItemRarity.SPOOKY => Constants.TEXTCOLOR_SPOOKY,
        ItemRarity.NIGHTMARE => Constants.TEXTCOLOR_NIGHTMARE,
        _ => Constants.TEXTCOLOR_WHITE,
    };

    /// <summary>
    /// Cuts off the seven characters of "&lt;color=" and the closing bracket:
    /// "&lt;color=#55d9ffff&gt;" becomes "#55d9ffff". A tag of another shape would break the
    /// parsing.
    /// </summary>
    public Color GetColorFromRarity(ItemRarity rarity) => Color.Parse(GetColorStringFromRarity(rarity)["<color=".Length..^1]);

    /// <summary>
    /// Chests not listed glow gold, whereas an unlisted rarity in GetGlowFromRarity glows silver.
    /// </summary>
    public RewardGlowType GetGlowFromChest(ItemChests chest) => chest switch
    {
        ItemChests.RareChest => RewardGlowType.BLUE,
        ItemChests.EpicChest => RewardGlowType.VIOLET,
        ItemChests.UncommonChest => RewardGlowType.GREEN,
        ItemChests.MocktailCrate or ItemChests.DailyOffer => RewardGlowType.MOCKTAIL,
        _ => RewardGlowType.GOLD,
    };

    /// <summary>
    /// There are fewer glows than rarities: SPOOKY shares blue with RARE although its text colour
    /// is its own, and COMMON falls to silver.
    /// </summary>
    public RewardGlowType GetGlowFromRarity(ItemRarity rarity) => rarity switch
    {
        ItemRarity.UNCOMMON => RewardGlowType.GREEN,
        ItemRarity.RARE or ItemRarity.SPOOKY => RewardGlowType.BLUE,
        ItemRarity.EPIC => RewardGlowType.VIOLET,
        ItemRarity.LEGENDARY => RewardGlowType.GOLD,
        ItemRarity.NIGHTMARE => RewardGlowType.RED,
        _ => RewardGlowType.SILVER,
    };

    /// <summary>
    /// Returns false for loot that has no rarity; the out value is then COMMON and must not be
    /// taken for an answer.
    /// </summary>
    public bool TryGetRarityFromLootType(LootType lootType, out ItemRarity rarity)
    {
        // COMMON does double duty here, as the match for common loot and as the filler for loot
        // without a rarity.
        rarity = lootType switch
        {
            LootType.UNCOMMON => ItemRarity.UNCOMMON,
            LootType.RARE => ItemRarity.RARE,
            LootType.EPIC => ItemRarity.EPIC,
            LootType.LEGENDARY => ItemRarity.LEGENDARY,
            _ => ItemRarity.COMMON,
        };
        // Separates the two meanings of COMMON: RARE passes the first test, COMMON the second, and
        // GOLD, which was also set to COMMON, fails both.
        return rarity != ItemRarity.COMMON || lootType == LootType.COMMON;
    }

    /// <summary>
    /// Only three item types have an atlas. Check the result before using the out value, which is
    /// filled in either way.
    /// </summary>
    public bool TryGetSpriteAtlasNameFromItemType(ItemType itemType, out SpriteAtlasName atlas)
    {
        // Every type but the two named gets Companions, including those for which the next line
        // returns false.
        atlas = itemType is ItemType.CONTRACT_ITEM or ItemType.PURCHASED ? SpriteAtlasName.Interface : SpriteAtlasName.Companions;
        return itemType is ItemType.COMPANION or ItemType.CONTRACT_ITEM or ItemType.PURCHASED;
    }

    /// <summary>Null for an achievement that the platform does not track.</summary>
    public string? GetAchievementTypePlatformId(AchievementType type) => type switch
    {
        AchievementType.TRAP_GHOST => Constants.PLATFORM_ACHIEVEMENT_ID_TRAP_GHOST,
        AchievementType.TRAP_BOSS => Constants.PLATFORM_ACHIEVEMENT_ID_TRAP_BOSS,
        AchievementType.AMOUNT_RAINBOW => Constants.PLATFORM_ACHIEVEMENT_ID_AMOUNT_RAINBOW,
        AchievementType.AMOUNT_PRESTIGE => Constants.PLATFORM_ACHIEVEMENT_ID_AMOUNT_PRESTIGE,
        AchievementType.AMOUNT_ITEM => Constants.PLATFORM_ACHIEVEMENT_ID_AMOUNT_ITEM,
        AchievementType.AMOUNT_LEGENDARY => Constants.PLATFORM_ACHIEVEMENT_ID_AMOUNT_LEGENDARY,
        AchievementType.AMOUNT_TAP => Constants.PLATFORM_ACHIEVEMENT_ID_AMOUNT_TAP,
        AchievementType.AMOUNT_CRIT => Constants.PLATFORM_ACHIEVEMENT_ID_AMOUNT_CRIT,
        AchievementType.AMOUNT_TREATS => Constants.PLATFORM_ACHIEVEMENT_ID_AMOUNT_TREATS,
        AchievementType.AMOUNT_GOLD => Constants.PLATFORM_ACHIEVEMENT_ID_AMOUNT_GOLD,
        AchievementType.AMOUNT_PHOTOS => Constants.PLATFORM_ACHIEVEMENT_ID_AMOUNT_PHOTOS,
        AchievementType.AMOUNT_CHESTS => Constants.PLATFORM_ACHIEVEMENT_ID_AMOUNT_CHESTS,
        AchievementType.CONTRACTS_LEVEL => Constants.PLATFORM_ACHIEVEMENT_ID_CONTRACTS_LEVEL,
        AchievementType.CONTRACTS_UNLOCKED => Constants.PLATFORM_ACHIEVEMENT_ID_CONTRACTS_UNLOCKED,
        AchievementType.MAX_STAGE => Constants.PLATFORM_ACHIEVEMENT_ID_MAX_STAGE,
        AchievementType.IDLE_DPS => Constants.PLATFORM_ACHIEVEMENT_ID_IDLE_DPS,
        AchievementType.COMPANIONS_LEVEL => Constants.PLATFORM_ACHIEVEMENT_ID_COMPANIONS_LEVEL,
        AchievementType.COMPANIONS_OWNED => Constants.PLATFORM_ACHIEVEMENT_ID_COMPANIONS_OWNED,
        AchievementType.MOCKTAILS_USED => Constants.PLATFORM_ACHIEVEMENT_ID_MOCKTAILS_USED,
        AchievementType.TRAPS_LEVEL => Constants.PLATFORM_ACHIEVEMENT_ID_TRAPS_LEVEL,
        _ => null,
    };
}
