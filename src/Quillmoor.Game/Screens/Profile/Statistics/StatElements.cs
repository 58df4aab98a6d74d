/*
 * Creates every stat row once and hands the same objects out by name and as a list. Each row is
 * given a picture name, a stat type and, where needed, an item type and a contract family. The
 * list sets the order on the page and decides which rows take part in the filling of modifiers. A
 * new stat therefore needs both a property and a place in GetAsList.
 */
namespace Quillmoor.Game.Screens.Profile.Statistics;

/// <summary>The rows of the bonuses page, one for each kind of stat.</summary>
public sealed class StatElements
{
    /// <summary>
    /// Must stay first in GetAsList, because the page places it by hand and then skips the first
    /// entry of the list.
    /// </summary>
    public ProfileMenuStatsElementView stat_TapDmg { get; } = new("tap_damage", StatType.TAP_DAMAGE, ItemType.AVATAR);
    /// <summary>
    /// Has no family, which tells it apart from the five family rows that share its stat type.
    /// </summary>
    public ProfileMenuStatsElementView stat_IdleDmg { get; } = new("idle_damage", StatType.IDLE_DAMAGE, ItemType.CONTRACT);

    /// <summary>Shows the VIP factor rather than a modifier.</summary>
    public ProfileMenuStatsElementView stat_AllDmg { get; } = new("vip_all_damage", StatType.ALL_DAMAGE);

    /// <summary>
    /// The picture "all_damage" belongs to companion damage here, while the VIP row uses
    /// "vip_all_damage"; the picture's name does not tell the stat.
    /// </summary>
    public ProfileMenuStatsElementView stat_CompanionDmg { get; } = new("all_damage", StatType.COMPANION_DAMAGE);
    public ProfileMenuStatsElementView stat_Treats { get; } = new("treats", StatType.TREATS_PER_PRESTIGE);
    public ProfileMenuStatsElementView stat_CritDps { get; } = new("crit_damage", StatType.CRIT_DAMAGE);
    public ProfileMenuStatsElementView stat_CritChance { get; } = new("crit_chance", StatType.CRIT_CHANCE);
    public ProfileMenuStatsElementView stat_BossDmg { get; } = new("boss_damage", StatType.BOSS_DAMAGE_INCREASE);
    /// <summary>
    /// Counts as a duration in StatValueText, so its value is written as a time, and as "0" while
    /// there is no bonus.
    /// </summary>
    public ProfileMenuStatsElementView stat_BossTimer { get; } = new("boss_timer", StatType.BOSS_TIMER_INCREASE);

    /// <summary>
    /// The five family rows also show the family's share of the idle damage, because their contract
    /// type is not NONE.
    /// </summary>
    public ProfileMenuStatsElementView stat_TraditionalDmg { get; } = Family("traditional", ContractType.TRADITIONAL);
    public ProfileMenuStatsElementView stat_ArcaneDmg { get; } = Family("arcane", ContractType.ARCANE);
    public ProfileMenuStatsElementView stat_BioDmg { get; } = Family("bio", ContractType.BIO);
    public ProfileMenuStatsElementView stat_HightechDmg { get; } = Family("hightech", ContractType.HIGHTECH);
    public ProfileMenuStatsElementView stat_InfernalDmg { get; } = Family("infernal", ContractType.INFERNAL);

    /// <summary>
    /// Rows without an item type use ItemType.NONE, which also goes into the neutral ability and
    /// the name of the card.
    /// </summary>
    public ProfileMenuStatsElementView stat_Gold { get; } = new("gold", StatType.GOLD_INCOME);
    public ProfileMenuStatsElementView stat_BossGold { get; } = new("boss_gold", StatType.BOSS_GOLD);
    public ProfileMenuStatsElementView stat_IdleGold { get; } = new("idle_gold", StatType.IDLE_GOLD);
    public ProfileMenuStatsElementView stat_TapGold { get; } = new("tap_gold", StatType.TAP_GOLD);
    public ProfileMenuStatsElementView stat_CostReduction { get; } = new("cost_reduction", StatType.COST_REDUCTION);
    /// <summary>
    /// The item type shapes the ability that is shown while there is no bonus, but plays no part in
    /// finding the row for a modifier.
    /// </summary>
    public ProfileMenuStatsElementView stat_DayDamage { get; } = new("day_damage", StatType.DAY_DAMAGE, ItemType.CONTRACT);
    public ProfileMenuStatsElementView stat_NightDamage { get; } = new("night_damage", StatType.NIGHT_DAMAGE, ItemType.CONTRACT);
    public ProfileMenuStatsElementView stat_TrapCooldown { get; } = new("cooldown", StatType.COOLDOWN_REDUCTION, ItemType.TRAP);
    public ProfileMenuStatsElementView stat_TrapDuration { get; } = new("duration", StatType.DURATION_INCREASE, ItemType.TRAP);
    /// <summary>
    /// Shares its picture with the trap cooldown; the stat type keeps the two rows apart.
    /// </summary>
    public ProfileMenuStatsElementView stat_PhotoCooldown { get; } = new("cooldown", StatType.PHOTO_COOLDOWN_REDUCTION);
    public ProfileMenuStatsElementView stat_WaveCount { get; } = new("wave_count", StatType.REDUCE_WAVE_COUNT);

    /// <summary>
    /// Although its picture is "duration", this stat is not among those that IsDuration names, so
    /// its value is written as a rounded number rather than a time.
    /// </summary>
    public ProfileMenuStatsElementView stat_MocktailDuration { get; } =
        new("duration", StatType.MOCKTAIL_DURATION, ItemType.MOCKTAIL);

    public ProfileMenuStatsElementView stat_SpecialGhost { get; } = new("special_ghost", StatType.SPECIAL_GHOST_ATTRACTION);
    public ProfileMenuStatsElementView stat_Coolness { get; } = new("coolness", StatType.COOLNESS);

    /// <summary>Every row that shows a modifier, in the page's order; the VIP factor is not one of them.</summary>
    public List<ProfileMenuStatsElementView> GetAsList() =>
    [
        stat_TapDmg, stat_IdleDmg, stat_CompanionDmg, stat_Treats, stat_CritDps, stat_CritChance, stat_BossDmg,
        stat_BossTimer, stat_TraditionalDmg, stat_ArcaneDmg, stat_BioDmg, stat_HightechDmg, stat_InfernalDmg, stat_Gold,
        stat_BossGold, stat_IdleGold, stat_TapGold, stat_CostReduction, stat_DayDamage, stat_NightDamage,
        stat_TrapCooldown, stat_TrapDuration, stat_PhotoCooldown, stat_WaveCount, stat_MocktailDuration,
        stat_SpecialGhost, stat_Coolness,
    ];

    /// <summary>
    /// Builds an idle damage row for one family: "bio" gives the pictures "idle_bio" and
    /// "idle_bio_grey". It is static because property initialisers cannot call instance methods.
    /// </summary>
    private static ProfileMenuStatsElementView Family(string name, ContractType family) =>
        new("idle_" + name, StatType.IDLE_DAMAGE, ItemType.CONTRACT, family);
}
