using System.Globalization;

namespace Quillmoor.Game.Tests.Foundation.Formatting;

public sealed class FormattingServiceTests : BareRuntimeTest
{
    private readonly FormattingService formatting = new();

    [Theory]
    [InlineData(0, "now")]
    [InlineData(59, "59s")]
    [InlineData(60, "01:00 min")]
    [InlineData(3599, "59:59 min")]
    [InlineData(3600, "01:00 h")]
    [InlineData(86399, "23:59 h")]
    [InlineData(90000, "1d 1h")]
    public void DurationsShowTheirTwoLargestUnits(long seconds, string expected) =>
        Assert.Equal(expected, formatting.GetDynamicTimeString(seconds, "now"));

    [Theory]
    [InlineData(StatType.CRIT_CHANCE, 0.05f, -1, null, "+5%")]
    [InlineData(StatType.CRIT_CHANCE, 0.05f, 3, null, "+7%")]
    [InlineData(StatType.CRIT_CHANCE, 0.05f, 3, "9", "+9%")]
    [InlineData(StatType.GOLD_INCOME, 0f, -1, null, "x1.50")]
    [InlineData(StatType.GOLD_INCOME, 0f, 2, null, "x1.6")]
    [InlineData(StatType.PHOTO_COOLDOWN_REDUCTION, 30.9f, 5, null, "-30s")]
    [InlineData(StatType.SPECIAL_GHOST_ATTRACTION, 0.1f, 1, null, "10")]
    [InlineData(StatType.SPECIAL_GHOST_ATTRACTION, 0.1f, 1, "4", "4%")]
    [InlineData(StatType.REDUCE_WAVE_COUNT, 2f, 5, null, "-2")]
    [InlineData(StatType.CHEST_CHANCE, 2f, 1, "4", "")]
    public void AbilitiesAreWrittenInTheNotationOfTheirStat(
        StatType stat, float absolute, int level, string? given, string expected)
    {
        var ability = new AbilityData
        {
            StatType = stat,
            BaseAbsolute = absolute,
            IncreaseAbsolute = 0.01f,
            BasePercentage = 1.5f,
            IncreasePercentage = 0.1f,
        };
        Assert.Equal(expected, formatting.GetAbilityValueString(ability, level, given));
    }

    [Theory]
    [InlineData(1, "< 1%")]
    [InlineData(15, "15%")]
    [InlineData(100, "100%")]
    [InlineData(250, "> 100%")]
    public void PercentagesAreWhole(int part, string expected) =>
        Assert.Equal(expected, formatting.PercentageBetweenBigNumbers(new(0, 100), new(0, part)));

    [Fact]
    public void IntegersTurnShortAtTheThresholdInAnyCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        string[] texts = [formatting.IntToNiceString(99998), formatting.IntToNiceString(99999)];
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(["99998", "99.99 K"], texts);
    }
}
