/*
 * Checks the balancing values in the shipped database, which are looked up by identifier. Some
 * identifiers are whole names, others are a prefix followed by a number, a rarity or a league, and
 * Series builds the numbered ones. The tests demand that the needed numbers are set, that the
 * league prizes name suitable chests, and that one value agrees with the item it describes.
 */
using static Quillmoor.Server.Tests.Content.ShippedContent;

namespace Quillmoor.Server.Tests.Content;

public class BalancingContentTests
{
    private const int PlayersInATournament = 25;

    /// <summary>
    /// Identifiers used exactly as written. The member names of PurchaseItemBalancing are
    /// identifiers too, so a new member there needs a balancing value as well.
    /// </summary>
    private static readonly string[] Fixed =
    [
        Constants.PRICE_AVATAR_UPDATE, Constants.MAX_OFFLINE_KILLS, Constants.OFFLINE_SECONDS_FREEGOLD,
        Constants.FREE_CHEST_COOLDOWN_IDENT, Constants.PLAYER_UPDATE_INTERVAL, Constants.RANKINGS_UPDATE_INTERVAL,
        Constants.LEAGUERANKINGS_UPDATE_INTERVAL, Constants.RAINBOWGHOST_MINTIME, Constants.RAINBOWGHOST_MAXTIME,
        Constants.RAINBOWGHOST_MINSTAGE, Constants.REWARDS_GOLDFACTOR, Constants.TOTAL_VIP_LEVELS, Constants.IDLE_GHOST_MINTIME,
        Constants.MOCKTAILMONSTER_DOUBLE, Constants.MOCKTAILMONSTER_TRIPLE, Constants.MAX_CONTRACTS_LEVEL,
        Constants.MAX_AVATAR_LEVEL, Constants.COOLDOWN_SNAPSHOT_REWIND, Constants.INSTANT_GOLD_FACTOR,
        Constants.INSTANT_GOLD_MINIMUM, Constants.COMPANION_MAX_RELEASE_COST, Constants.REAPER_TREATS_FIRST,
        Constants.REAPER_TREATS_ADDON_PLUS_PER_REAPER, Constants.NOTIFICATIONS_MIN_DAY_HOUR, Constants.NOTIFICATIONS_MAX_DAY_HOUR,
        Constants.RATE_APP_MIN_STAGE, Constants.BI_LEAGUE_BENEFIT_DPS_BASE, Constants.BI_LEAGUE_BENEFIT_GOLD_BASE,
        Constants.BI_LEAGUE_BENEFIT_DPS_MULTIPLIER, Constants.BI_LEAGUE_BENEFIT_GOLD_MULTIPLIER, "baseIdleToTap",
        "PendingReportsSubmitInterval", .. Enum.GetNames<Constants.PurchaseItemBalancing>(),
    ];

    [Fact]
    public void EveryNumberThatTheGameReadsIsSet()
    {
        var rarities = Enum.GetNames<ItemRarity>();
        // The number of VIP levels is itself a balancing value, so raising it makes this test
        // demand thresholds and damage values for the added levels.
        var vipLevels = (int)Number(Constants.TOTAL_VIP_LEVELS);
        string[] needed =
        [
            .. Fixed,
            .. Series("Contract_AbilityLevel_", 1, 10),
            Constants.PREFIX_CONTRACT_ABILITY_FACTOR + 6,
            Constants.PREFIX_CONTRACT_ABILITY_FACTOR + 8,
            .. rarities.Select(rarity => Constants.PREFIX_CONTRACT_ITEM_ABILITY_SELF_DPS + rarity),
            .. rarities.Select(rarity => Constants.PREFIX_DUPLICATE_REFUND_VALUE + rarity),
            .. rarities[..^1].Select(rarity => Constants.UPGRADE_SCRAP_PREFIX + rarity),
            .. Series(Constants.PREFIX_VIP_LEVELS, 1, vipLevels),
            .. Series(Constants.PREFIX_VIP_ALL_DAMAGE, 1, vipLevels),
            .. Series(Constants.LEAGUE_REWARD + "scrap_", 6, PlayersInATournament),
            .. Series(Constants.LEAGUE_REWARD + "multiplier_", 0, 5),
        ];

        // A value of zero or below counts as missing, so an entry that exists but was left at 0 is
        // reported too.
        AssertNone("Missing", needed.Except(Database.balancingValues.Where(v => v.FloatValue > 0).Select(v => v.Identifier)));
    }

    // Opening the free chest would start its cooldown in the shop.
    [Fact]
    public void TheFirstFiveOfEveryLeagueWinAChestOtherThanTheFreeOne()
    {
        var identifiers = Enum.GetValues<League>().Where(league => league != League.NONE)
            .SelectMany(league => Series($"{Constants.LEAGUE_REWARD}{league}_", 1, 5));

        Assert.All(identifiers, identifier =>
        {
            // The identifier must occur exactly once. Enum.Parse throws when the text is null or
            // names no chest, which fails the test as well.
            var chest = Assert.Single(Database.balancingValues, value => value.Identifier == identifier).StringValue;
            Assert.True(
                Enum.Parse<ItemChests>(chest!) is ItemChests.RareChest or ItemChests.EpicChest or ItemChests.MocktailCrate);
        });
    }

    /// <summary>
    /// The enum member serves twice: its name finds the balancing value and its number is the
    /// item's id. The value is in percent and the ability holds a fraction, so 25 has to match
    /// 0.25.
    /// </summary>
    [Fact]
    public void TheSpectralLensDoesWhatItsDescriptionSays() => Assert.Equal(
        Number(nameof(Constants.PurchaseItemBalancing.CAMERA_PERCENTAGE)) / 100,
        Item((long)Constants.PurchaseItemBalancing.CAMERA_PERCENTAGE).Abilities.Single().BasePercentage);

    /// <summary>
    /// Both ends are included: first 6 and last 25 give 20 identifiers. A last one below first
    /// gives none, and anything lower throws.
    /// </summary>
    private static IEnumerable<string> Series(string prefix, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => prefix + number);
}
