/*
 * Checks the texts of the statistics page and the number format behind them. The first test
 * changes the player's league, taps and purchases and reads the rows; the second passes single
 * values to StatValueText without opening a page.
 */
namespace Quillmoor.Play.Tests.Screens.Profile;

public sealed class StatisticsTests : ProfileTest
{
    [Fact]
    public void TheRowsShowTheBonusesThatApply()
    {
        Game.StartAtBattle(record => (record.Player.League, record.PlayerStatistics.NumTaps) = (League.BRONZE4, 77));
        Game.OpenProfile("Statistics");
        Assert.StartsWith("x1.30\n", Game.TextOf("Statistics/IDLE_DAMAGE_CONTRACT"));
        Assert.StartsWith("x1\n", Game.TextOf("Statistics/ALL_DAMAGE"));
        Assert.StartsWith("-0\n", Game.TextOf("Statistics/PHOTO_COOLDOWN_REDUCTION"));
        Assert.Contains("< 1", Game.TextOf("Statistics/IDLE_DAMAGE_CONTRACT_BIO"));
        Assert.False(Game.IsShown("PurchasedItem"));

        // The page is closed before the purchase and opened again after it, so the item is read
        // from a freshly opened page.
        Game.CloseProfile();
        PlayerInventory.AddPurchasedItem((long)Constants.PurchaseItemBalancing.MASTERKEY_PERCENTAGE, 1);
        Game.OpenProfile("Statistics");
        Assert.Equal("Master Key\nThe free chest is ready 25% sooner.", Game.TextOf("PurchasedItem"));

        Game.Tap("MilestonesTab");
        Assert.Equal("Taps\n77", Game.TextOf("numTaps"));
    }

    [Fact]
    public void ValuesAreWrittenInTheUnitOfTheirStat()
    {
        Game.LaunchEmpty();
        // With this flag on, an attraction of 2 is written as 0.04. The crit chance of 0.125
        // appears as a percentage, 12.5, without a sign.
        FeatureFlags.Initialize(new Dictionary<string, bool> { ["DoubleSpecialChance"] = true });
        (StatType Type, float Value, string Text)[] cases =
        [
            (StatType.TAP_DAMAGE, 2.5f, "2.5"),
            (StatType.CRIT_CHANCE, 0.125f, "12.5"),
            (StatType.BOSS_TIMER_INCREASE, 12, "12s"),
            (StatType.SPECIAL_GHOST_ATTRACTION, 2, "0.04"),
        ];
        foreach (var (type, value, text) in cases)
            Assert.Equal(
                text, StatValueText.Of(type, new CombinedAbilityData(new AbilityData { StatType = type, BaseAbsolute = value })));
    }
}
