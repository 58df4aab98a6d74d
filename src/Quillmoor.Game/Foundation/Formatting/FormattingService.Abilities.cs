namespace Quillmoor.Game.Foundation.Formatting;

public sealed partial class FormattingService
{
    /// <summary>In place of a level: whichever level the ability has itself.</summary>
    public const int OwnLevel = -1;

    /// <summary>An ability's value in the notation of its stat, such as "+5%" or "x1.5".</summary>
    /// <param name="ability">The ability; without one the text is empty.</param>
    /// <param name="level">The level at which to take the value, or <see cref="OwnLevel"/>.</param>
    /// <param name="valueString">When given, it is written in place of the computed value.</param>
    public string GetAbilityValueString(AbilityData? ability, int level = OwnLevel, string? valueString = null)
    {
        if (ability is null)
            return "";

        var given = string.IsNullOrEmpty(valueString) ? null : valueString;
        return ability.StatType switch
        {
            StatType.TAP_DAMAGE => $"+{Absolute(1)}%",
            StatType.IDLE_DAMAGE or StatType.GOLD_INCOME or StatType.BOSS_DAMAGE_INCREASE or StatType.BOSS_GOLD
                or StatType.IDLE_GOLD or StatType.TAP_GOLD or StatType.COMPANION_DAMAGE or StatType.COOLNESS
                or StatType.DAY_DAMAGE or StatType.NIGHT_DAMAGE or StatType.TREATS_PER_PRESTIGE
                or StatType.SPECIFIC_CONTRACT_DAMAGE => $"x{given ?? GetPercentageValueString(level, ability)}",
            StatType.CRIT_CHANCE or StatType.CRIT_DAMAGE or StatType.MOCKTAIL_DURATION => $"+{Absolute(100)}%",
            StatType.BOSS_TIMER_INCREASE or StatType.DURATION_INCREASE => $"+{Duration()}",
            StatType.COOLDOWN_REDUCTION => $"-{Absolute(100)}%",
            StatType.PHOTO_COOLDOWN_REDUCTION => $"-{Duration()}",
            StatType.SPECIAL_GHOST_ATTRACTION => given is null ? Absolute(100) : $"{given}%",
            StatType.AUTOTAP => Absolute(1),
            StatType.REMOVE_HP or StatType.REMOVE_GOLD => $"{Absolute(1)}%",
            StatType.COST_REDUCTION => $"-{Absolute(1)}%",
            StatType.REDUCE_WAVE_COUNT => $"-{given ?? ability.BaseAbsolute.ToShortText()}",
            _ => "",
        };

        string Absolute(float multiplicator) => given ?? GetAbsoluteValueString(level, ability, multiplicator);

        string Duration() => given ?? GetDynamicTimeString((long)ability.BaseAbsolute, "");
    }

    public string GetPercentageValueString(int level, AbilityData ability) => level == OwnLevel && ability.AbilityLevel <= 0
        ? ability.CachedIncreasePercentage.ToNiceString(true)
        : TwoDecimals(ability.GetLeveledPercentageIncrease(level == OwnLevel ? ability.AbilityLevel : level));

    public string GetAbsoluteValueString(int level, AbilityData ability, float multiplicator = 1f) =>
        TwoDecimals(ability.GetLeveledAbsoluteIncrease(level == OwnLevel ? ability.AbilityLevel : level) * multiplicator);

    private static string TwoDecimals(double value) => Math.Round(value, 2, MidpointRounding.ToEven).ToInvariant();
}
