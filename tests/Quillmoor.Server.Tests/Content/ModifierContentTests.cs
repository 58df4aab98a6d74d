/*
 * Checks the modifiers on items and their skills: that their keys match the two lists below, that
 * their numbers survive rounding, and that reductions can't use up what they reduce. All flattens
 * the database once, and Keys filters it into sorted distinct keys for comparison with the lists.
 * Most goes back to the items instead, since it needs each one's type and maximum level to add up
 * the largest total a player could reach.
 */
using static Quillmoor.Server.Tests.Content.ShippedContent;

namespace Quillmoor.Server.Tests.Content;

public class ModifierContentTests
{
    /// <summary>
    /// Most multiplies an agent's base bonus by this to get its largest value.
    /// </summary>
    private const int StepsOfAnAgentBonus = 8;

    /// <summary>
    /// Must stay above ReadAsFactor, which reads it: static fields are initialised in the order
    /// they are written.
    /// </summary>
    private static readonly ContractType[] AgentTypes = Enum.GetValues<ContractType>()[1..];

    /// <summary>
    /// Keys whose BasePercentage must differ from the neutral 1 somewhere. PHOTO_COOLDOWN_REDUCTION
    /// is in both lists because it is used in both forms.
    /// </summary>
    private static readonly string[] ReadAsFactor =
    [
        "IDLE_DAMAGE", "IDLE_DAMAGE_CONTRACT", "DAY_DAMAGE_CONTRACT", "NIGHT_DAMAGE_CONTRACT", "COMPANION_DAMAGE",
        "BOSS_DAMAGE_INCREASE", "GOLD_INCOME", "BOSS_GOLD", "IDLE_GOLD", "TAP_GOLD", "TREATS_PER_PRESTIGE",
        "PHOTO_COOLDOWN_REDUCTION", .. AgentTypes.Select(type => $"IDLE_DAMAGE_CONTRACT_{type}"),
    ];

    private static readonly string[] ReadAsAmount =
    [
        "TAP_DAMAGE_AVATAR", "CRIT_CHANCE", "CRIT_DAMAGE", "AUTOTAP", "REMOVE_HP", "REMOVE_GOLD", "COST_REDUCTION",
        "BOSS_TIMER_INCREASE", "DURATION_INCREASE_TRAP", "MOCKTAIL_DURATION_MOCKTAIL", "COOLDOWN_REDUCTION_TRAP",
        "PHOTO_COOLDOWN_REDUCTION", "SPECIAL_GHOST_ATTRACTION", "REDUCE_WAVE_COUNT",
    ];

    private static readonly List<AbilityData> All = [.. Database.items.SelectMany(Modifiers)];

    [Fact]
    public void ExactlyTheKeysThatTheGameReadsAreUsedAndInTheFormItReads()
    {
        Assert.Equal(ReadAsFactor.Order(), Keys(ability => ability.BasePercentage != 1));
        Assert.Equal(ReadAsAmount.Order(), Keys(ability => ability.BaseAbsolute != 0));
        // An ability with factor 1 and amount 0 changes nothing by its base values, so only the
        // channeling keys may look like that.
        Assert.Equal(
            AgentTypes.Select(type => $"CHANNELING_CONTRACT_{type}").Order(),
            Keys(ability => ability is { BasePercentage: 1, BaseAbsolute: 0 }));
    }

    [Fact]
    public void NoValueHasMoreThanTheThreeDecimalsThatBigNumbersKeep()
    {
        var values = All
            .SelectMany(a => new[] { a.BaseAbsolute, a.IncreaseAbsolute, a.BasePercentage, a.IncreasePercentage })
            .Concat(Database.balancingValues.Select(value => value.FloatValue));

        // The cast to decimal rounds a float to about seven significant digits, so 0.1f becomes
        // exactly 0.1 and passes, while 0.1234 fails.
        Assert.All(values, value => Assert.Equal(Math.Round((decimal)value, 3), (decimal)value));
    }

    [Fact]
    public void ReductionsLeaveSomethingOverEvenWhenThePlayerHasThemAll()
    {
        var camera = Item(Constants.TRAP_PHOTO_ID);
        var snapshot = camera.Skills[0];
        // Level 1 has no decrease yet, hence MaxLevel - 1. A base of 100 with 2 less per level and
        // 11 levels gives 80, so the photo reductions could total at most 70.
        var shortestCooldown = snapshot.BaseCooldownSec - (snapshot.CooldownDecreasePerLevel * (camera.MaxLevel - 1));

        Assert.InRange(Most("COOLDOWN_REDUCTION_TRAP"), 0, 0.9);
        Assert.InRange(Most("COST_REDUCTION"), 0, 90);
        Assert.InRange(Most("REDUCE_WAVE_COUNT"), 0, 7);
        Assert.InRange(Most("PHOTO_COOLDOWN_REDUCTION"), 0, shortestCooldown - 10);
    }

    private static IEnumerable<string> Keys(Func<AbilityData, bool> filter) =>
        All.Where(filter).Select(ability => ability.GetIdent()).Distinct().Order();

    /// <summary>
    /// Adds up one key as if the player owned each item at its highest level. An agent with base
    /// 0.5 gives 0.5 * 8 = 4, plus the NIGHTMARE value of its matching item from the balancing
    /// table.
    /// </summary>
    private static double Most(string key) => Database.items.Sum(item =>
    {
        if (item.Type == ItemType.CONTRACT && item.Abilities[0].GetIdent() == key)
        {
            var bestItem = Number($"{Constants.PREFIX_CONTRACT_ITEM_ABILITY_ABSOLUTE}{key}_{ItemRarity.NIGHTMARE}");
            return (item.Abilities[0].BaseAbsolute * StepsOfAnAgentBonus) + bestItem;
        }

        // A skill without a duration acts once and never joins the standing modifiers.
        var running = item.Skills.Where(skill => skill.BaseDurationSec > 0)
            .Sum(skill => Modifiers(skill).Sum(ability => Amount(ability, key, skill.MaxLevel)));
        return running + item.Abilities.Sum(ability => Amount(ability, key, item.MaxLevel));
    });

    /// <summary>
    /// Other keys count as 0, so callers can sum over all abilities without filtering.
    /// </summary>
    private static float Amount(AbilityData ability, string key, int level) =>
        ability.GetIdent() == key ? ability.GetLeveledAbsoluteIncrease(level) : 0;
}
