using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Gameplay;

public sealed class CoinTests : IDisposable
{
    private readonly GameDriver game = new();

    private static int Gold =>
        ObjectRegistry.GetController<InventoryDataController>().GetCurrencyValue(CurrencyType.GOLD).ConvertToInt();

    private static EnemyDataController Enemies => ObjectRegistry.GetController<EnemyDataController>();

    private ParticleEmitter Coins => game.Get<GoldDropManager>().Owner.GetComponentInChildren<ParticleEmitter>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AShowerPaysTheKillAsItsCoinsVanishAndSweepingHastensThat()
    {
        game.StartFight(stage: 30);
        var owed = BeatGhost();
        Assert.Equal(10, Coins.Particles.Length);

        game.Play(0.2);
        var coin = Coins.Owner.WorldPosition + Coins.Particles[0].Position;
        game.Drag(coin, coin);
        Assert.Equal(0, Gold);
        game.Play(1.1);
        Assert.InRange(Gold, 1, owed);

        game.WaitUntil(() => !Coins.IsPlaying, 2);
        Assert.InRange(Gold, owed * 0.97, owed * 1.01);
    }

    [Fact]
    public void WithTheShowerSwitchedOffAKillPaysAtOnce()
    {
        game.StartFight(stage: 30);
        Preferences.SetInt(Constants.SETTING_GOLD_PARTICLES, 0);

        Assert.Equal(BeatGhost(), Gold);
        Assert.False(Coins.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CoinsInTheAirArePaidOnceWhenThePlayerLeaves(bool quits)
    {
        game.StartFight(stage: 30);
        DropTapCoin(500);
        var owed = BeatGhost() + 500;
        game.Step(3);

        if (quits)
        {
            game.Restart();
        }
        else
        {
            game.Pause();
            game.Resume();
        }

        Assert.Equal(owed, Gold);
        game.Play(3);
        Assert.Equal(owed, Gold);
    }

    [Fact]
    public void CoinsInTheAirPayNothingAfterAPrestige()
    {
        game.StartFight(stage: 30);
        DropTapCoin(500);
        BeatGhost();
        game.Step(3);

        game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: true);
        game.Play(3);

        Assert.Equal(0, Gold);
    }

    private void DropTapCoin(int gold) => game.Get<CoreGamestate>().DropGold(EnemyType.NORMAL, new BigNumber(0, gold), 1, true);

    private int BeatGhost()
    {
        var owed = (Enemies.CurrentEnemy!.GetGoldDrop(30, false) * new BigNumber(0, 4)).ConvertToInt();
        game.BeatGhost();
        return owed;
    }
}
