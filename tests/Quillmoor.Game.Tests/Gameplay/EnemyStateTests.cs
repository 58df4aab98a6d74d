namespace Quillmoor.Game.Tests.Gameplay;

public sealed class EnemyStateTests : ShippedRulesTest
{
    private const long Piper = Constants.ENEMY_ID_PIPERGHOST;
    private const long Boss = Constants.ENEMY_ID_TUTORIAL_BOSS;

    [Theory]
    [InlineData(EnemyType.NORMAL, 5, 1000)]
    [InlineData(EnemyType.BOSS, 1, 2144)]
    [InlineData(EnemyType.BOSS, 5, 24_033)]
    [InlineData(EnemyType.BOSS, 101, 4595)]
    [InlineData(EnemyType.REAPER, 100, 18_802)]
    public void BossesAreStrongerByStage(EnemyType type, int stage, int thousandths) =>
        Assert.Equal(Number(thousandths), Ghosts.MultiplyBossFactor(Number(1000), type, stage));

    [Fact]
    public void HealthAndGoldStartSmallAndGrowWithEveryStage()
    {
        Assert.Equal(Number(29), Ghost(Piper, 1).MaxHealth);
        Assert.Equal(BigNumber.One, Ghost(Piper, 1).GetGoldDrop(1, false));
        Assert.All(Enumerable.Range(10, 2000), stage =>
        {
            Assert.True(Ghosts.GetHealthForEnemy(stage + 1, EnemyType.NORMAL)
                > Ghosts.GetHealthForEnemy(stage, EnemyType.NORMAL));
            Assert.True(Ghosts.GetGoldDropForEnemy(stage + 1, EnemyType.NORMAL)
                > Ghosts.GetGoldDropForEnemy(stage, EnemyType.NORMAL));
        });
    }

    [Fact]
    public void AKillIsAnnouncedOnceAfterItsHitEvenIfAListenerStrikesAgain()
    {
        List<string> events = [];
        Enemies.OnEnemyDamaged += (_, _) => events.Add("hit");
        Enemies.OnEnemyKilled += _ =>
        {
            events.Add("kill");
            Enemies.DamageEnemy(Number(1), DamageSource.Skill);
        };
        var boss = Ghost(Boss, 1);
        Enemies.ForcedBossId = Boss;
        Enemies.SetEnemy(boss, 1, false);

        Enemies.DamageEnemy(Number(5000), DamageSource.Tap);
        Enemies.DamageEnemy(Number(5000), DamageSource.Tap);

        Assert.Equal(["hit", "kill"], events);
        Assert.Equal((null, boss, 0), (Enemies.CurrentEnemy, Enemies.LastEnemy, Enemies.ForcedBossId));
    }

    [Fact]
    public void HealthKeepsOnlyItsLeadingDigits()
    {
        Enemies.SetEnemy(new() { MaxHealth = new(12, 1) }, 1, false);
        Enemies.DamageEnemy(Number(1), DamageSource.Tap);
        Assert.Equal(new BigNumber(3, 999_999_999), Enemies.CurrentEnemy!.CurrentHealth);
    }

    [Fact]
    public void AskingForRewardGoldLeavesABossItsOwnGold()
    {
        Enjoy(new() { StatType = StatType.BOSS_GOLD, BasePercentage = 2 });
        var boss = Ghost(Boss, 30);
        var ordinaryGold = Ghosts.GetGoldDropForEnemy(30, EnemyType.NORMAL);

        Assert.Equal(ordinaryGold, boss.GetGoldDrop(30, ignoreType: true));
        Assert.Equal(Ghosts.GetGoldDropForEnemy(30, EnemyType.BOSS) * Number(2), boss.GetGoldDrop(30, ignoreType: false));
        Assert.Equal(ordinaryGold, boss.GetGoldDrop(30, ignoreType: true));
    }

    [Theory]
    [InlineData(Piper, 30, false)]
    [InlineData(Piper, 45, true)]
    [InlineData(Boss, 41, false)]
    public void TapsPayOnceTheyAreWorthACoin(long ghost, int stage, bool pays)
    {
        Enemies.SetEnemy(Ghost(ghost, stage), stage, false);
        Assert.Equal(pays, !Enemies.CachedTapGoldDrop.IsZero);
    }
}
