using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Gameplay;

public sealed class BattleScreenTests : IDisposable
{
    private readonly GameDriver game = new();

    private static EnemyDataController Enemies => ObjectRegistry.GetController<EnemyDataController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TapsBeatAGhostAndTheNextOneComes()
    {
        game.StartFight();
        Assert.Contains("1/10", game.TextOf("NormalBar"));

        for (var taps = 0; taps < 50 && Enemies.CurrentEnemy is not null; taps++)
            game.Tap("TapArea");

        Assert.Equal("Busted!", game.TextOf("NormalBar/Health"));
        game.WaitForGhost();
        Assert.Contains("2/10", game.TextOf("NormalBar"));
    }

    [Fact]
    public void OnlyOneTapCountsInAThirtiethOfASecondAndEffectsAreReused()
    {
        game.StartFight(stage: 90);
        var hits = 0;
        Enemies.OnEnemyDamaged += (_, _) => hits++;
        var ghost = game.Get<EnemyView>();

        for (var frame = 0; frame < 300; frame++)
        {
            ghost.OnHit();
            ghost.OnHit();
            game.Step();
        }

        Assert.Equal(300, hits);
        Assert.InRange(ObjectPooler.instance.PooledObjects.OfType<FloatingNumberEffect>().Count(), 29, 34);
        Assert.InRange(ObjectPooler.instance.PooledObjects.OfType<PooledHitEffect>().Count(), 29, 42);
    }

    [Fact]
    public void ANewLocationBlocksTapsReplacesTheSceneryAndMovesTheStrip()
    {
        game.StartFight(stage: 5, ghost: 9);
        game.BeatGhost();
        game.BeatGhost();
        game.WaitUntil(() => game.Get<BattlegroundView>().IsInLocationTransition);

        game.TapGhost();
        Assert.Equal(Enemies.CurrentEnemy!.MaxHealth, Enemies.CurrentEnemy.CurrentHealth);
        Assert.False(game.IsShown("Enemy/Ghost"));

        game.WaitForGhost();
        game.Play(0.5);
        Assert.Equal("Location loch", Assert.Single(Stage.FindAll<LocationView>()).Owner.Name);
        Assert.True(game.IsShown("Location loch/Ghost") && game.IsShown("NormalBar"));
        Assert.Equal("6", game.TextOf("StageStrip"));
        Assert.Equal(["highlands_84x84", "loch_84x84", "kirkyard_84x84"], ShownPreviews());

        game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: true);
        game.WaitForGhost();
        Assert.Equal("1", game.TextOf("StageStrip"));
        Assert.Equal(["highlands_84x84", "loch_84x84"], ShownPreviews());
    }

    [Fact]
    public void TapsStayBlockedWhenOneChangeOfLocationFollowsAnother()
    {
        game.StartFight(stage: 100, ghost: 9);
        game.BeatGhost();
        game.BeatGhost();
        game.WaitUntil(() => Enemies.GetCurrentEnemyType() == EnemyType.REAPER);
        Enemies.DamageEnemy(Enemies.CurrentEnemy!.MaxHealth, DamageSource.Passive);

        game.WaitForGhost();

        Assert.True(game.IsShown("Enemy/Ghost") && game.IsShown("NormalBar"));
        game.Play(1);
        Assert.Equal("101", game.TextOf("StageStrip"));
    }

    [Fact]
    public void TheScreenFadeActsOnceEachTimeItCoversTheScreen()
    {
        game.LaunchEmpty();
        var fade = game.Show(new ScreenFade());
        var curtain = game.FindAll("ScreenFade/Curtain").Single();
        List<float> covers = [];
        for (var fades = 0; fades < 2; fades++)
        {
            fade.TriggerFade(() => covers.Add(curtain.Alpha));
            game.Play(1.5);
        }

        Assert.Equal([1, 1], covers);
        Assert.Equal(0, curtain.Alpha);
    }

    [Fact]
    public void EachKindOfEnemyHasItsOwnBar()
    {
        (long Id, bool IsSpecial, string Bar)[] cases =
        [
            (8, false, "NormalBar"), (702, true, "SpecialBar"), (111, true, "BossBar"), (731, false, "ReaperBar"),
            (773, true, "MocktailBar"), (774, true, "CageBar"), (775, true, "MimicBar"),
        ];
        game.StartFight();

        foreach (var (id, isSpecial, bar) in cases)
        {
            game.Summon(id, isSpecial);
            Assert.Equal([bar], cases.Select(other => other.Bar).Where(game.IsShown));
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AQuakeCanBeSeenUnlessItIsSwitchedOff(int setting, bool shakes)
    {
        game.StartFight();
        Preferences.SetInt(Constants.SETTING_CAMERA_SHAKE, setting);
        var camera = game.Get<CameraQuake>();

        camera.MakeQuakeFor(0.3f, 1);
        var furthest = 0f;
        for (var frame = 0; frame < 15; frame++)
        {
            game.Step();
            furthest = Math.Max(furthest, camera.Owner.Offset.Length());
        }

        Assert.Equal(shakes, furthest > 8);
        Assert.Equal(0, camera.Owner.Offset.Length());
    }

    [Fact]
    public void TheIdleHitsOfTheIntroEndWithIt()
    {
        game.StartFight();
        var player = ObjectRegistry.GetController<PlayerDataController>();
        var finished = player.CurrentLinearTutorialIdent;
        var streams = game.Get<IdleHitManager>().Owner.GetComponentsInChildren<ParticleEmitter>().ToList();

        player.CurrentLinearTutorialIdent = TutorialDialogIdent.IntroFirst;
        game.Step();
        Assert.All(streams, stream => Assert.InRange(4.5f, stream.Rate.Min, stream.Rate.Max));

        player.CurrentLinearTutorialIdent = finished;
        game.Step();
        Assert.All(streams, stream => Assert.Equal(0, stream.Rate.Max));
    }

    [Fact]
    public void TheDamageMeterCountsTheTapsOfTheLastSecond()
    {
        game.StartFight(stage: 90);

        Enemies.DamageEnemy(new BigNumber(3, 2), DamageSource.Tap);
        Enemies.DamageEnemy(new BigNumber(3, 7), DamageSource.Passive);
        game.Play(0.2);
        Assert.Equal("2.00 K DPS", game.TextOf("DpsMeter"));

        game.Play(1);
        Assert.Equal("0 DPS", game.TextOf("DpsMeter"));
    }

    private IEnumerable<string> ShownPreviews() => game.FindAll("StageStrip/Picture").Where(HeadlessHost.IsShown)
        .Select(tile => tile.GetComponent<Image>()!.Sprite!.Name);
}
