/*
 * Checks that a kill's gold is paid once, whether its coins vanish in their own time, the shower
 * is switched off, or the player leaves with coins in the air. BeatGhost returns the amount owed,
 * which the tests compare with WholeGold after letting the particles run.
 */
namespace Quillmoor.Play.Tests.Gameplay;

public sealed class CoinTests : PlayTest
{
    private static int WholeGold => Gold.ConvertToInt();

    private ParticleEmitter Coins => Game.Get<GoldDropManager>().Owner.GetComponentInChildren<ParticleEmitter>()!;

    [Fact]
    public void AShowerPaysTheKillAsItsCoinsVanishAndSweepingHastensThat()
    {
        Game.StartFight(stage: 30);
        var owed = BeatGhost();
        Assert.Equal(10, Coins.Particles.Length);

        Game.Play(0.2);
        // Particle positions are relative to the emitter, so its world position is added to find
        // the coin on the screen.
        var coin = Coins.Owner.WorldPosition + Coins.Particles[0].Position;
        Game.Drag(coin, coin);
        Assert.Equal(0, WholeGold);
        Game.Play(1.1);
        Assert.InRange(WholeGold, 1, owed);

        Game.WaitUntil(() => !Coins.IsPlaying, 2);
        // The total is paid in parts, coin by coin, so a small rounding difference is allowed.
        Assert.InRange(WholeGold, owed * 0.97, owed * 1.01);
    }

    [Fact]
    public void WithTheShowerSwitchedOffAKillPaysAtOnce()
    {
        Game.StartFight(stage: 30);
        Preferences.SetInt(Constants.SETTING_GOLD_PARTICLES, 0);

        Assert.Equal(BeatGhost(), WholeGold);
        Assert.False(Coins.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CoinsInTheAirArePaidOnceWhenThePlayerLeaves(bool quits)
    {
        Game.StartFight(stage: 30);
        DropTapCoin(500);
        var owed = BeatGhost() + 500;
        Game.Step(3);

        if (quits)
        {
            Game.Restart();
        }
        else
        {
            Game.Pause();
            Game.Resume();
        }

        Assert.Equal(owed, WholeGold);
        // Long enough for leftover coins to land; one that survived the leaving would pay a second
        // time here.
        Game.Play(3);
        Assert.Equal(owed, WholeGold);
    }

    [Fact]
    public void CoinsInTheAirPayNothingAfterAPrestige()
    {
        Game.StartFight(stage: 30);
        DropTapCoin(500);
        BeatGhost();
        Game.Step(3);

        Game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: true);
        Game.Play(3);

        Assert.Equal(0, WholeGold);
    }

    private void DropTapCoin(int gold) => Game.Get<CoreGamestate>().DropGold(EnemyType.NORMAL, new BigNumber(0, gold), 1, true);

    private int BeatGhost()
    {
        // Worked out before the kill, while the enemy still exists. The 30 matches the stage at
        // which these tests start their fights.
        var owed = (Encounter.CurrentEnemy!.GetGoldDrop(30, false) * new BigNumber(0, 4)).ConvertToInt();
        Game.BeatGhost();
        return owed;
    }
}
