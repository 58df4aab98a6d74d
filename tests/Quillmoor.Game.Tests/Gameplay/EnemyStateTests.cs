/*
 * Checks an enemy's health and gold, and what happens to the current encounter when it is hit or
 * killed. Some tests ask EnemyCatalogue or the ghost directly for values by stage; others put a
 * ghost in place with SetEnemy, strike it with DamageEnemy and look at the events and the state
 * left in Encounter.
 */
namespace Quillmoor.Game.Tests.Gameplay;

public sealed class EnemyStateTests : ShippedRulesTest
{
    private const long Piper = Constants.ENEMY_ID_PIPERGHOST;
    private const long Boss = Constants.ENEMY_ID_TUTORIAL_BOSS;

    /// <summary>
    /// The input of 1000 makes the results readable as thousandths of the factor, so 2144 means
    /// 2.144. Normal ghosts keep their value, and a later stage need not mean a larger factor:
    /// 4.595 at stage 101 is below 24.033 at stage 5.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.NORMAL, 5, 1000)]
    [InlineData(EnemyType.BOSS, 1, 2144)]
    [InlineData(EnemyType.BOSS, 5, 24_033)]
    [InlineData(EnemyType.BOSS, 101, 4595)]
    [InlineData(EnemyType.REAPER, 100, 18_802)]
    public void BossesAreStrongerByStage(EnemyType type, int stage, int thousandths) =>
        Assert.Equal(Number(thousandths), EnemyCatalogue.MultiplyBossFactor(Number(1000), type, stage));

    [Fact]
    public void HealthAndGoldStartSmallAndGrowWithEveryStage()
    {
        Assert.Equal(Number(29), Ghost(Piper, 1).MaxHealth);
        Assert.Equal(BigNumber.One, Ghost(Piper, 1).GetGoldDrop(1, false));
        // Compares each stage from 10 to 2009 with the next one; growth below stage 10 is not
        // covered here.
        Assert.All(Enumerable.Range(10, 2000), stage =>
        {
            Assert.True(EnemyCatalogue.GetHealthForEnemy(stage + 1, EnemyType.NORMAL)
                > EnemyCatalogue.GetHealthForEnemy(stage, EnemyType.NORMAL));
            Assert.True(EnemyCatalogue.GetGoldDropForEnemy(stage + 1, EnemyType.NORMAL)
                > EnemyCatalogue.GetGoldDropForEnemy(stage, EnemyType.NORMAL));
        });
    }

    [Fact]
    public void AKillIsAnnouncedOnceAfterItsHitEvenIfAListenerStrikesAgain()
    {
        List<string> events = [];
        Encounter.OnEnemyDamaged += (_, _) => events.Add("hit");
        Encounter.OnEnemyKilled += _ =>
        {
            events.Add("kill");
            // Strikes from inside the kill event. The enemy must no longer be open to damage at
            // this point, or a second hit and kill would be recorded.
            Encounter.DamageEnemy(Number(1), DamageSource.Skill);
        };
        var boss = Ghost(Boss, 1);
        Encounter.ForcedBossId = Boss;
        Encounter.SetEnemy(boss, 1, false);

        Encounter.DamageEnemy(Number(5000), DamageSource.Tap);
        Encounter.DamageEnemy(Number(5000), DamageSource.Tap);

        Assert.Equal(["hit", "kill"], events);
        // A kill moves the enemy from CurrentEnemy to LastEnemy and resets the forced boss to 0.
        Assert.Equal((null, boss, 0), (Encounter.CurrentEnemy, Encounter.LastEnemy, Encounter.ForcedBossId));
    }

    [Fact]
    public void HealthKeepsOnlyItsLeadingDigits()
    {
        Encounter.SetEnemy(new() { MaxHealth = new(12, 1) }, 1, false);
        Encounter.DamageEnemy(Number(1), DamageSource.Tap);
        // 10^12 - 1 has twelve nines, of which nine are kept: 999,999,999 with exponent 3.
        Assert.Equal(new BigNumber(3, 999_999_999), Encounter.CurrentEnemy!.CurrentHealth);
    }

    [Fact]
    public void AskingForRewardGoldLeavesABossItsOwnGold()
    {
        Enjoy(new() { StatType = StatType.BOSS_GOLD, BasePercentage = 2 });
        var boss = Ghost(Boss, 30);
        var ordinaryGold = EnemyCatalogue.GetGoldDropForEnemy(30, EnemyType.NORMAL);

        Assert.Equal(ordinaryGold, boss.GetGoldDrop(30, ignoreType: true));
        Assert.Equal(EnemyCatalogue.GetGoldDropForEnemy(30, EnemyType.BOSS) * Number(2), boss.GetGoldDrop(30, ignoreType: false));
        // Asked again after the boss value, to show that neither call changes what the other
        // returns.
        Assert.Equal(ordinaryGold, boss.GetGoldDrop(30, ignoreType: true));
    }

    [Theory]
    [InlineData(Piper, 30, false)]
    [InlineData(Piper, 45, true)]
    [InlineData(Boss, 41, false)]
    public void TapsPayOnceTheyAreWorthACoin(long ghost, int stage, bool pays)
    {
        Encounter.SetEnemy(Ghost(ghost, stage), stage, false);
        // The tap gold is worked out when the enemy is set, and stays zero while it is worth less
        // than a coin.
        Assert.Equal(pays, !Encounter.CachedTapGoldDrop.IsZero);
    }
}
