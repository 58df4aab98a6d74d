/*
 * Computes how many seconds a skill stays active and how many it cools down at a given level. Both
 * methods start from the base value, apply the step per level and then the bonuses that the
 * caster's type or item id selects. Bonuses are looked up by key in DamageRules at each call, and
 * a missing one changes nothing.
 */
using System.Text.Json.Serialization;

namespace Quillmoor.Game.GameData.Skills;

public sealed partial class SkillData
{
    private const string TrapDurationKey = nameof(StatType.DURATION_INCREASE) + Constants.SUFFIX_TRAP;
    private const string MocktailDurationKey = nameof(StatType.MOCKTAIL_DURATION) + Constants.SUFFIX_MOCKTAIL;
    private const string CooldownKey = nameof(StatType.COOLDOWN_REDUCTION) + Constants.SUFFIX_TRAP;
    public const float MocktailMadnessFactor = 1.25f;
    private const float PhotoFlurryFactor = 0.9f;

    [JsonIgnore]
    public int CurrentLevelSkillDuration => GetDurationForLevel(skillLevel);

    [JsonIgnore]
    public int CurrentLevelSkillCooldown => GetCooldownForLevel(skillLevel);

    /// <summary>The seconds of the active phase. The player's bonuses count for an instance, not for a definition.</summary>
    public int GetDurationForLevel(int level)
    {
        // Level 1 gives the base, and a negative step counts as 0.
        var duration = BaseDurationSec + (Math.Max(0, DurationIncreasePerLevel) * (level - 1));
        if (CachedCasterItemType == ItemType.TRAP && IsAffectedByDuration(cachedCasterItemId))
            return duration + (Modifier(TrapDurationKey)?.IncreaseAbsolute.GetValueAtExponent(0) ?? 0);

        if (CachedCasterItemType != ItemType.MOCKTAIL)
            return duration;

        // Each cast drops the fraction: 30 seconds with a bonus of 0.15 become 34, and the
        // feature's factor then gives 42, from 42.5.
        duration += (int)(duration * AbsoluteFraction(MocktailDurationKey));
        return FeatureFlags.IsFeatureActive(Constants.FEATURE_MOCKTAIL_MADNESS)
            ? (int)(duration * MocktailMadnessFactor)
            : duration;
    }

    /// <summary>The seconds of the cooldown. The player's bonuses count for an instance, not for a definition.</summary>
    public int GetCooldownForLevel(int level)
    {
        var cooldown = BaseCooldownSec - (Math.Max(0, CooldownDecreasePerLevel) * Math.Max(0, level - 1));
        // An id of 0 gets no bonus. In the default case only the discount is truncated, so 550
        // seconds at 0.25 lose 137 and leave 413.
        return cachedCasterItemId switch
        {
            0 => cooldown,
            Constants.TRAP_PHOTO_ID => ReducePhotoCooldown(cooldown),
            _ => cooldown - (int)(cooldown * AbsoluteFraction(CooldownKey)),
        };
    }

    private static int ReducePhotoCooldown(int cooldown)
    {
        if (Modifier(nameof(StatType.PHOTO_COOLDOWN_REDUCTION)) is { } reduction)
        {
            // Whole seconds come off before the percentage: 600 less 60 is 540, a quarter off
            // leaves 405, and the flurry factor makes that 364.
            cooldown -= reduction.IncreaseAbsolute.GetValueAtExponent(0);
            if (!reduction.IncreasePercentage.IsOne)
                cooldown = (int)(cooldown * (1f - reduction.IncreasePercentage.ToFraction()));
        }

        return FeatureFlags.IsFeatureActive(Constants.FEATURE_PHOTO_FLURRY) ? (int)(cooldown * PhotoFlurryFactor) : cooldown;
    }

    private static bool IsAffectedByDuration(long itemId) =>
        itemId is not (Constants.TRAP_PHOTO_ID or Constants.TRAP_GUILLOTINE_ID);

    private static float AbsoluteFraction(string key) => Modifier(key)?.IncreaseAbsolute.ToFraction() ?? 0f;

    private static CombinedAbilityData? Modifier(string key) => DamageRules.GetAllStatModifcations().GetValueOrDefault(key);
}
