/*
 * Drives the battle screen through the GameDriver and compares what is shown (bars, scenery, stage
 * strip, effects, damage meter) with the state in Encounter. A test starts a fight or an empty
 * launch, acts by taps or direct calls, then lets time pass with Step, Play or WaitUntil before it
 * looks. Checks made during a change of location depend on that order, because a few frames later
 * the same check would meet a different screen.
 */
namespace Quillmoor.Play.Tests.Gameplay;

public sealed class BattleScreenTests : PlayTest
{
    [Fact]
    public void TapsBeatAGhostAndTheNextOneComes()
    {
        Game.StartFight();
        Assert.Contains("1/10", Game.TextOf("NormalBar"));

        // CurrentEnemy turns null once the ghost is beaten, which ends the loop; the cap of 50
        // taps keeps a ghost that will not die from hanging the run.
        for (var taps = 0; taps < 50 && Encounter.CurrentEnemy is not null; taps++)
            Game.Tap("TapArea");

        Assert.Equal("Busted!", Game.TextOf("NormalBar/Health"));
        Game.WaitForGhost();
        Assert.Contains("2/10", Game.TextOf("NormalBar"));
    }

    [Fact]
    public void OnlyOneTapCountsInAThirtiethOfASecondAndEffectsAreReused()
    {
        Game.StartFight(stage: 90);
        var hits = 0;
        Encounter.OnEnemyDamaged += (_, _) => hits++;
        var ghost = Game.Get<EnemyView>();

        // Two hits go in before each step, so 600 calls over 300 frames must raise 300 damage
        // events.
        for (var frame = 0; frame < 300; frame++)
        {
            ghost.OnHit();
            ghost.OnHit();
            Game.Step();
        }

        Assert.Equal(300, hits);
        // With 300 hits counted, a pool of about thirty objects of a kind means that finished
        // effects are handed out again; without reuse the count would grow with the hits.
        Assert.InRange(ObjectPooler.instance.PooledObjects.OfType<FloatingNumberEffect>().Count(), 29, 34);
        Assert.InRange(ObjectPooler.instance.PooledObjects.OfType<PooledHitEffect>().Count(), 29, 42);
    }

    [Fact]
    public void ANewLocationBlocksTapsReplacesTheSceneryAndMovesTheStrip()
    {
        // From ghost 9 of 10, two kills finish stage 5 and start the move to stage 6.
        Game.StartFight(stage: 5, ghost: 9);
        Game.BeatGhost();
        Game.BeatGhost();
        Game.WaitUntil(() => Game.Get<BattlegroundView>().IsInLocationTransition);

        Game.TapGhost();
        // The next enemy already exists during the transition, so full health shows that the tap
        // was dropped.
        Assert.Equal(Encounter.CurrentEnemy!.MaxHealth, Encounter.CurrentEnemy.CurrentHealth);
        Assert.False(Game.IsShown("Enemy/Ghost"));

        Game.WaitForGhost();
        Game.Play(0.5);
        // Assert.Single also proves that the old scenery has gone, not just that the new one has
        // come.
        Assert.Equal("Location loch", Assert.Single(Stage.FindAll<LocationView>()).Owner.Name);
        Assert.True(Game.IsShown("Location loch/Ghost") && Game.IsShown("NormalBar"));
        Assert.Equal("6", Game.TextOf("StageStrip"));
        Assert.Equal(["highlands_84x84", "loch_84x84", "kirkyard_84x84"], ShownPreviews());

        Game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: true);
        Game.WaitForGhost();
        Assert.Equal("1", Game.TextOf("StageStrip"));
        // Stage 6 shows three pictures, with the location just left in front; back at stage 1
        // there is none before the highlands, so two remain.
        Assert.Equal(["highlands_84x84", "loch_84x84"], ShownPreviews());
    }

    [Fact]
    public void TapsStayBlockedWhenOneChangeOfLocationFollowsAnother()
    {
        Game.StartFight(stage: 100, ghost: 9);
        Game.BeatGhost();
        Game.BeatGhost();
        Game.WaitUntil(() => Encounter.GetCurrentEnemyType() == EnemyType.REAPER);
        // Damage given straight to Encounter does not pass through the tap area, so the reaper can
        // fall while taps are blocked and a second change of location can follow the first.
        Encounter.DamageEnemy(Encounter.CurrentEnemy!.MaxHealth, DamageSource.Passive);

        Game.WaitForGhost();

        Assert.True(Game.IsShown("Enemy/Ghost") && Game.IsShown("NormalBar"));
        Game.Play(1);
        Assert.Equal("101", Game.TextOf("StageStrip"));
    }

    [Fact]
    public void TheScreenFadeActsOnceEachTimeItCoversTheScreen()
    {
        Game.LaunchEmpty();
        var fade = Game.Show(new ScreenFade());
        var curtain = Game.FindAll("ScreenFade/Curtain").Single();
        List<float> covers = [];
        for (var fades = 0; fades < 2; fades++)
        {
            // The callback records the curtain's alpha at the moment it runs. Two entries of 1
            // therefore show one call per fade, made at full cover; an early call would record
            // less and a repeated one would lengthen the list.
            fade.TriggerFade(() => covers.Add(curtain.Alpha));
            Game.Play(1.5);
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
        Game.StartFight();

        foreach (var (id, isSpecial, bar) in cases)
        {
            Game.Summon(id, isSpecial);
            // Filtering the whole list of bars checks both that the right one is shown and that
            // the bar of the enemy before it is hidden.
            Assert.Equal([bar], cases.Select(other => other.Bar).Where(Game.IsShown));
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AQuakeCanBeSeenUnlessItIsSwitchedOff(int setting, bool shakes)
    {
        Game.StartFight();
        Preferences.SetInt(Constants.SETTING_CAMERA_SHAKE, setting);
        var camera = Game.Get<CameraQuake>();

        camera.MakeQuakeFor(0.3f, 1);
        var furthest = 0f;
        for (var frame = 0; frame < 15; frame++)
        {
            Game.Step();
            // The offset swings back and forth, so the largest distance over the 15 frames is
            // kept; a single frame could fall near the centre. More than 8 counts as visible.
            furthest = Math.Max(furthest, camera.Owner.Offset.Length());
        }

        Assert.Equal(shakes, furthest > 8);
        Assert.Equal(0, camera.Owner.Offset.Length());
    }

    [Fact]
    public void TheIdleHitsOfTheIntroEndWithIt()
    {
        Game.StartFight();
        var player = CurrentPlayer;
        var finished = player.CurrentLinearTutorialIdent;
        var streams = Game.Get<IdleHitManager>().Owner.GetComponentsInChildren<ParticleEmitter>().ToList();

        player.CurrentLinearTutorialIdent = TutorialDialogIdent.IntroFirst;
        Game.Step();
        // The value comes first in InRange: the emitter's rate must span 4.5, from Min to Max.
        Assert.All(streams, stream => Assert.InRange(4.5f, stream.Rate.Min, stream.Rate.Max));

        player.CurrentLinearTutorialIdent = finished;
        Game.Step();
        Assert.All(streams, stream => Assert.Equal(0, stream.Rate.Max));
    }

    [Fact]
    public void TheDamageMeterCountsTheTapsOfTheLastSecond()
    {
        Game.StartFight(stage: 90);

        // The first argument is the power of ten, so this is 2 × 10^3, shown as 2.00 K. The
        // passive 7 × 10^3 must not be added, and after 1.2 seconds in all the tap has dropped out
        // too.
        Encounter.DamageEnemy(new BigNumber(3, 2), DamageSource.Tap);
        Encounter.DamageEnemy(new BigNumber(3, 7), DamageSource.Passive);
        Game.Play(0.2);
        Assert.Equal("2.00 K DPS", Game.TextOf("DpsMeter"));

        Game.Play(1);
        Assert.Equal("0 DPS", Game.TextOf("DpsMeter"));
    }

    private IEnumerable<string> ShownPreviews() => Game.FindAll("StageStrip/Picture").Where(HeadlessHost.IsShown)
        .Select(tile => tile.GetComponent<Image>()!.Sprite!.Name);
}
