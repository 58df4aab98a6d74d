using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Gameplay;

public sealed class SkillBarTests : IDisposable
{
    private const long Barnaby = Constants.CONTRACT_ID_BARNABY;
    private const long Camera = Constants.TRAP_PHOTO_ID;

    private readonly GameDriver game = new();

    private static EnemyData Ghost => ObjectRegistry.GetController<EnemyDataController>().CurrentEnemy!;

    private static SkillDataController Skills => ObjectRegistry.GetController<SkillDataController>();

    private static Dictionary<long, PhotoState> Photos =>
        ObjectRegistry.GetController<PhotoCollectionController>().AllPhotoStates;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachTrapDoesItsWorkAndThenCoolsDown()
    {
        game.StartFight(stage: 60, ghost: 1, [.. BattleMoves.Traps, Barnaby]);
        var damage = ObjectRegistry.GetService<DamageService>();
        var gold = ObjectRegistry.GetController<InventoryDataController>();
        var (taps, idleDamage) = (0, new BigNumber(damage.GetPassiveDamageValue()));
        ObjectRegistry.GetController<EnemyDataController>().OnEnemyDamaged +=
            (_, source) => taps += source == DamageSource.Tap ? 1 : 0;

        Use("Skill2", "SuckomaticEffect", () => taps > 5);
        Use("Skill3", "PotOfGoldEffect", () => !gold.GetCurrencyValue(CurrencyType.GOLD).IsZero);
        Use("Skill5", "BlackHoleEffect", () => damage.GetPassiveDamageValue() > idleDamage);
        Use("Skill4", "GuillotineEffect", () => Ghost.CurrentHealth.GetPercentOf(Ghost.MaxHealth) <= 0.85f);

        game.Skip(TimeSpan.FromSeconds(30));
        game.WaitUntil(() => game.FindAll("SkillBar/Cooldown").Count(HeadlessHost.IsShown) == 4);
        game.Step();
        Assert.Empty(Stage.FindAll<SkillEffectView>());

        // A second activation would log an error, which fails the test.
        game.Tap("Skill2");
        game.Skip(TimeSpan.FromMinutes(10));
        game.WaitUntil(() => game.FindAll("SkillBar/Ready").Count(HeadlessHost.IsShown) == 5);

        void Use(string button, string effect, Func<bool> hasWorked)
        {
            Assert.False(hasWorked());
            game.Tap(button);
            game.WaitUntil(() => game.IsShown(effect) && hasWorked(), 4, effect);
        }
    }

    [Fact]
    public void TheCameraShootsOnlyWhenOwnedAndReady()
    {
        game.StartFight(stage: 60);
        game.Tap("Skill1");
        Assert.Empty(Photos);

        ObjectRegistry.GetController<InventoryDataController>().AddNewTrap(Camera, 1);
        game.Summon(8);
        game.Tap("Skill1");
        game.Step();
        Assert.Equal([8], Photos.Keys);
        Assert.Equal("Peter Piper", game.TextOf("Snapshot"));
        Assert.True(game.IsShown("NormalBar/Photographed"));

        game.Summon(9);
        game.WaitUntil(() => game.IsShown("Skill1/Cooldown"));
        game.Tap("Skill1");
        Assert.Equal([8], Photos.Keys);
    }

    [Fact]
    public void AMissedPhotoCanBeRetriedDuringItsPretendCooldown()
    {
        game.StartFight(stage: 60, ghost: 1, Camera);
        Photos[8] = PhotoState.Old;
        game.Summon(8);

        game.Tap("Skill1");
        game.Tap("Skill1");
        Assert.Single(game.FindAll("SnapshotMissed"));
        Assert.Equal(SkillState.None, Skills.GetTrapState(Camera));

        game.WaitUntil(() => game.IsShown("Skill1/Cooldown"));
        game.Summon(9);
        game.Tap("Skill1");
        Assert.Contains(9, Photos.Keys);
        Assert.True(game.IsShown("Snapshot") && game.IsShown("Skill1/Active"));
    }

    [Fact]
    public void TheIntrosLastFightLendsFiveSkillsOnceItsTimerRunsLow()
    {
        game.StartFight(stage: 60);
        game.Summon(Constants.ENEMY_ID_DESTROYER_OF_WORLDS);
        ObjectRegistry.GetController<PlayerDataController>().CurrentLinearTutorialIdent = TutorialDialogIdent.IntroFirst;
        var enemies = ObjectRegistry.GetController<EnemyDataController>();

        (enemies.CurrentBossMaxTime, enemies.CurrentBossTimer) = (30, 19);
        game.Step(3);
        Assert.False(game.IsShown("SkillBar/Ready"));

        enemies.CurrentBossTimer = 17;
        game.Play(0.5);
        Assert.Equal(5, game.FindAll("SkillBar/Ready").Count(HeadlessHost.IsShown));
        game.Tap("Skill1");
        Assert.InRange(Ghost.CurrentHealth.GetPercentOf(Ghost.MaxHealth), 0.89f, 0.92f);
    }

    [Fact]
    public void ATrapLostByPrestigeIsLockedAgain()
    {
        game.StartFight(stage: 60, ghost: 1, Constants.TRAP_SUCKOMATIC_ID);
        game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: true);
        game.WaitForGhost();

        game.Tap("Skill2");

        Assert.True(game.IsShown("Skill2/Locked"));
        Assert.Equal(SkillState.None, Skills.GetTrapState(Constants.TRAP_SUCKOMATIC_ID));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAVideoWatchedToItsEndRewindsTheCamera(bool watches)
    {
        game.StartFight(stage: 60, ghost: 1, Camera);
        game.Tap("Skill1");
        game.WaitUntil(() => game.IsShown("Skill1/Rewind"));

        game.Tap("Skill1/Rewind");
        game.Tap("VideoSnapshotPopup/WatchVideo");
        if (!watches)
            game.Tap("Intermission/Skip");

        game.Play(IntermissionView.Seconds + 2);
        Assert.False(game.Get<VideoSnapshotPopupView>().IsOpened);
        Assert.Equal(watches, game.IsShown("Skill1/Ready"));
        Assert.Equal(watches, ObjectRegistry.GetController<PlayerDataController>().LastRewindDate > 0);
    }

    [Theory]
    [InlineData(1057, "Skill_Strike")]
    [InlineData(Constants.COMPANION_ID_BIGGAMBLE, "BigGamble_")]
    public void TheChosenCompanionsSkillIsTheLastButton(long companionId, string effect)
    {
        game.StartFight(stage: 60, ghost: 1, Barnaby, companionId);
        var companions = ObjectRegistry.GetController<CompanionDataController>();
        companions.CurrentSelectedAbility = default;
        Assert.False(game.IsShown("Skill6"));

        var companion = ObjectRegistry.GetController<InventoryDataController>().GetAllCompanions()[companionId];
        companions.CurrentSelectedAbility = (companion.Attributes.Skills[0], companion);
        game.Tap("Skill6");

        game.WaitUntil(() => game.IsShown("Skill6/Cooldown") || Stage.Find<SkillEffectView>() is not null);
        Assert.StartsWith(effect, Stage.Find<SkillEffectView>()?.Owner.Name);
        game.WaitUntil(() => game.IsShown("Skill6/Cooldown"));
    }
}
