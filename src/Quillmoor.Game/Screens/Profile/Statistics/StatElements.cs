namespace Quillmoor.Game.Screens.Profile.Statistics;

/// <summary>The rows of the bonuses page, one for each kind of stat.</summary>
public sealed class StatElements
{
    public ProfileMenuStatsElementView stat_TapDmg { get; } = new("tap_damage", StatType.TAP_DAMAGE, ItemType.AVATAR);

    /// <summary>Shows the VIP factor rather than a modifier.</summary>
    public ProfileMenuStatsElementView stat_AllDmg { get; } = new("vip_all_damage", StatType.ALL_DAMAGE);

    /// <summary>The rows that share the page's two columns.</summary>
    public IReadOnlyList<ProfileMenuStatsElementView> SmallRows { get; } =
    [
        new("idle_damage", StatType.IDLE_DAMAGE, ItemType.CONTRACT),
        new("all_damage", StatType.COMPANION_DAMAGE),
        new("treats", StatType.TREATS_PER_PRESTIGE),
        new("crit_damage", StatType.CRIT_DAMAGE),
        new("crit_chance", StatType.CRIT_CHANCE),
        new("boss_damage", StatType.BOSS_DAMAGE_INCREASE),
        new("boss_timer", StatType.BOSS_TIMER_INCREASE),
        new("idle_traditional", StatType.IDLE_DAMAGE, ItemType.CONTRACT, ContractType.TRADITIONAL),
        new("idle_arcane", StatType.IDLE_DAMAGE, ItemType.CONTRACT, ContractType.ARCANE),
        new("idle_bio", StatType.IDLE_DAMAGE, ItemType.CONTRACT, ContractType.BIO),
        new("idle_hightech", StatType.IDLE_DAMAGE, ItemType.CONTRACT, ContractType.HIGHTECH),
        new("idle_infernal", StatType.IDLE_DAMAGE, ItemType.CONTRACT, ContractType.INFERNAL),
        new("gold", StatType.GOLD_INCOME),
        new("boss_gold", StatType.BOSS_GOLD),
        new("idle_gold", StatType.IDLE_GOLD),
        new("tap_gold", StatType.TAP_GOLD),
        new("cost_reduction", StatType.COST_REDUCTION),
        new("day_damage", StatType.DAY_DAMAGE, ItemType.CONTRACT),
        new("night_damage", StatType.NIGHT_DAMAGE, ItemType.CONTRACT),
        new("cooldown", StatType.COOLDOWN_REDUCTION, ItemType.TRAP),
        new("duration", StatType.DURATION_INCREASE, ItemType.TRAP),
        new("cooldown", StatType.PHOTO_COOLDOWN_REDUCTION),
        new("wave_count", StatType.REDUCE_WAVE_COUNT),
        new("duration", StatType.MOCKTAIL_DURATION, ItemType.MOCKTAIL),
        new("special_ghost", StatType.SPECIAL_GHOST_ATTRACTION),
        new("coolness", StatType.COOLNESS),
    ];

    /// <summary>Every row that shows a modifier.</summary>
    public List<ProfileMenuStatsElementView> GetAsList() => [stat_TapDmg, .. SmallRows];
}
