/*
 * Checks the gold earned while away, first as a number of kills and then as the paid amount.
 */
namespace Quillmoor.Game.Tests.Gameplay;

public sealed class OfflineGoldTests : ShippedRulesTest
{
    /// <summary>
    /// Each kill costs the fight plus a pause of 0.75 seconds: 600 / (10 + 0.75) = 55.81. A fight
    /// lasts at least half a second, so 600 / 1.25 = 480 even with huge damage. No damage means no
    /// kills.
    /// </summary>
    [Theory]
    [InlineData(600, 1000, 100, 55.81)]
    [InlineData(600, 150, 100, 266.67)]
    [InlineData(600, 29, 50_000_000, 480)]
    [InlineData(60_000, 2_000_000, 10, 0.3)]
    [InlineData(600, 2_000_000, 10, 0)]
    [InlineData(600, 1000, 0, 0)]
    public void KillsTakeTheFightAndThePause(int seconds, int health, int damagePerSecond, double kills) =>
        Assert.Equal(kills, OfflineGold.KillsIn(seconds, Number(health), Number(damagePerSecond)), 0.011);

    [Fact]
    public void ALongAbsencePaysAtLeastOneKillAndAtMostTheCap()
    {
        var ghost = Ghost(Constants.ENEMY_ID_PIPERGHOST, 10);
        var killGold = ghost.GetGoldDrop(10, false);
        // Nothing is paid below 300 seconds.
        Assert.True(OfflineGold.For(299, ghost, 10).IsZero);
        Assert.Equal(killGold, OfflineGold.For(300, ghost, 10));

        ItemCatalogue.GetItemData(Constants.ITEM_ID_MASTERKEY)!.Abilities =
            [new() { StatType = StatType.IDLE_GOLD, BasePercentage = 2 }];
        Own(Constants.ITEM_ID_MASTERKEY, Constants.CONTRACT_ID_KRAZYKOW);
        var cap = Tuning.GetNumberValue(Constants.MAX_OFFLINE_KILLS);
        // Thirty days are far more than the cap allows, so the capped kills are paid, doubled by
        // the IDLE_GOLD factor.
        Assert.Equal(killGold * Number(2 * (int)cap), OfflineGold.For(30 * 86_400, ghost, 10));
    }
}
