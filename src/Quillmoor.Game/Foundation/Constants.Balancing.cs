/*
 * Lookup keys for single values in the balancing database, all compile-time strings with no logic
 * behind them. They come in two kinds: complete keys, which are looked up as they stand, and key
 * beginnings at the end of the class, which name a value only once something is appended. The text
 * on the right has to match the database, not the C# name, and the two often differ in word order,
 * case or wording. A mistyped key still compiles, so a mismatch can only show when the value is
 * looked up.
 */
namespace Quillmoor.Game.Foundation;

// Identifiers of values in the balancing database.
public static partial class Constants
{
    public const string PRICE_AVATAR_UPDATE = "Price_AvatarUpdate";
    /// <summary>
    /// The words stand in a different order in the key than in the name, so the key cannot be
    /// derived from the name.
    /// </summary>
    public const string MAX_OFFLINE_KILLS = "OFFLINE_MAX_KILLS";
    public const string OFFLINE_SECONDS_FREEGOLD = "OFFLINE_SECONDS_FREEGOLD";
    public const string FREE_CHEST_COOLDOWN_IDENT = "FreeChest_Cooldown";
    public const string PLAYER_UPDATE_INTERVAL = "Player_Update_Interval";
    public const string RANKINGS_UPDATE_INTERVAL = "Rankings_Update_Interval";
    public const string LEAGUERANKINGS_UPDATE_INTERVAL = "League_Rankings_Update_Interval";
    public const string PENDING_REPORTS_SUBMIT_INTERVAL = "PendingReportsSubmitInterval";
    public const string RAINBOWGHOST_MINTIME = "RainbowGhost_MinTime";
    public const string RAINBOWGHOST_MAXTIME = "RainbowGhost_MaxTime";
    public const string RAINBOWGHOST_MINSTAGE = "RainbowGhost_MinStage";
    public const string REWARDS_GOLDFACTOR = "Rewards_GoldFactor";
    public const string TOTAL_VIP_LEVELS = "TotalVipLevels";
    public const string IDLE_GHOST_MINTIME = "IdleGhost_MinTime";
    public const string MOCKTAILMONSTER_DOUBLE = "MocktailMonster_DoubleChance";
    public const string MOCKTAILMONSTER_TRIPLE = "MocktailMonster_TripleChance";
    public const string MAX_CONTRACTS_LEVEL = "MAX_CONTRACTS_LEVEL";
    public const string MAX_AVATAR_LEVEL = "MAX_AVATAR_LEVEL";
    public const string COOLDOWN_SNAPSHOT_REWIND = "COOLDOWN_SNAPSHOT_REWIND";
    public const string INSTANT_GOLD_FACTOR = "INSTANT_GOLD_FACTOR";
    public const string INSTANT_GOLD_MINIMUM = "INSTANT_GOLD_MINIMUM";
    public const string COMPANION_MAX_RELEASE_COST = "COMPANION_MAX_RELEASE_COST";
    public const string REAPER_TREATS_FIRST = "Reaper_Treats_First";
    public const string REAPER_TREATS_PER_TEN_STAGES = "Reaper_Treats_PerTenStages";
    public const string REAPER_TREATS_ADDON_BASE = "Reaper_Treats_AddonBase";
    /// <summary>
    /// The key leaves out the "Addon" that the name and the neighbouring base key both carry.
    /// </summary>
    public const string REAPER_TREATS_ADDON_PLUS_PER_REAPER = "Reaper_Treats_PlusPerReaper";
    public const string NOTIFICATIONS_MIN_DAY_HOUR = "Notifications_MinimumDayHour";
    public const string NOTIFICATIONS_MAX_DAY_HOUR = "Notifications_MaximumDayHour";
    public const string RATE_APP_MIN_STAGE = "RateApp_MinStage";
    /// <summary>
    /// The four league benefit keys are in lower case, unlike the rest of the complete keys; keep
    /// the case, since C# strings compare case-sensitively by default.
    /// </summary>
    public const string BI_LEAGUE_BENEFIT_DPS_BASE = "league_rank_benefit_dps_base";
    public const string BI_LEAGUE_BENEFIT_GOLD_BASE = "league_rank_benefit_gold_base";
    public const string BI_LEAGUE_BENEFIT_DPS_MULTIPLIER = "league_rank_benefit_dps_multiplier";
    public const string BI_LEAGUE_BENEFIT_GOLD_MULTIPLIER = "league_rank_benefit_gold_multiplier";

    // A number or an enumeration name is appended to these.
    public const string PREFIX_CONTRACT_ABILITY_FACTOR = "Contract_AbilityFactor_";
    public const string PREFIX_CONTRACT_ITEM_ABILITY_SELF_DPS = "ContractItem_IdleDamage_Self_";
    public const string PREFIX_CONTRACT_ITEM_ABILITY_FACTOR = "ContractItem_AbilityFactor_";
    public const string PREFIX_CONTRACT_ITEM_ABILITY_ABSOLUTE = "ContractItem_AbilityAbsolute_";
    public const string PREFIX_DUPLICATE_REFUND_VALUE = "DuplicateRefundValue_";
    /// <summary>
    /// The underscore is already part of the prefix, so only the bare number or name follows:
    /// appending 3 gives "VipAllDamage_3".
    /// </summary>
    public const string PREFIX_VIP_ALL_DAMAGE = "VipAllDamage_";
    public const string PREFIX_VIP_LEVELS = "VipLevel_";
    public const string UPGRADE_SCRAP_PREFIX = "ScrapUpgradeCost_";
    /// <summary>
    /// A prefix as well, although its name does not say so: the trailing underscore waits for the
    /// part that completes the key.
    /// </summary>
    public const string LEAGUE_REWARD = "league_reward_";
}
