/*
 * Turns a merged modifier into the text of its row, choosing scale and rounding by stat type. Most
 * cases start from the modified value, while durations use the absolute increase alone.
 * ShowModifier passes the result to the row as its finished value.
 */
namespace Quillmoor.Game.Screens.Profile.Statistics;

/// <summary>The number that the bonuses page shows for a merged modifier, without its sign or unit.</summary>
public static class StatValueText
{
    public static string Of(StatType type, CombinedAbilityData modifier)
    {
        var value = modifier.GetModifiedValue();
        // Small values are taken in thousandths and scaled afterwards: a crit chance of 0.25 is
        // 250 thousandths, and a tenth of that shows 25. For tap damage 1.5 is 1500 thousandths,
        // and dividing by 1000 gives 1.5 again.
        double thousandths = value.GetValueAtExponent(-3);
        // The special ghost value ends up divided by 100, so 5 shows 0.05, or 0.1 while
        // DoubleSpecialChance is active. Treats are multiplied by 1.25 while TastyTreats is active
        // and otherwise fall through to the last case.
        return type switch
        {
            StatType.TAP_DAMAGE or StatType.COST_REDUCTION => Rounded(thousandths / 1000, 2),
            StatType.CRIT_CHANCE or StatType.CRIT_DAMAGE or StatType.MOCKTAIL_DURATION or StatType.COOLDOWN_REDUCTION =>
                Rounded(thousandths / 10, 2),
            _ when IsDuration(type) =>
                Formats.GetDynamicTimeString(modifier.IncreaseAbsolute.GetValueAtExponent(0), "0"),
            StatType.SPECIAL_GHOST_ATTRACTION =>
                Rounded(thousandths / 100000 * (FeatureFlags.IsFeatureActive("DoubleSpecialChance") ? 2 : 1), 4),
            StatType.TREATS_PER_PRESTIGE when FeatureFlags.IsFeatureActive("TastyTreats") =>
                (value * BigNumber.FloatToBigNumber(1.25f)).ToNiceString(allowNegativeExponent: true),
            _ => value.ToNiceString(allowNegativeExponent: true),
        };
    }

    public static bool IsDuration(StatType type) =>
        type is StatType.BOSS_TIMER_INCREASE or StatType.DURATION_INCREASE or StatType.PHOTO_COOLDOWN_REDUCTION;

    /// <summary>
    /// A number exactly halfway goes to the even digit, so 0.125 with two decimals becomes 0.12.
    /// </summary>
    private static string Rounded(double number, int decimals) =>
        Math.Round(number, decimals, MidpointRounding.ToEven).ToInvariant();
}
