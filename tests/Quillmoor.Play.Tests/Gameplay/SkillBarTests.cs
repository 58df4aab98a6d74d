/*
 * Taps the buttons of the skill bar and checks the effect, the button's state and the skill's own
 * state against each other. StartFight gives a stage, a ghost and the items owned, which decide
 * the buttons that work. Time is then skipped or played until a cooldown, an effect or a timer is
 * due. Traps, the camera, the skills lent in the intro and the chosen companion's skill each have
 * their tests.
 */
namespace Quillmoor.Play.Tests.Gameplay;

public sealed class SkillBarTests : PlayTest
{
    private const long Barnaby = Constants.CONTRACT_ID_BARNABY;
    private const long Camera = Constants.TRAP_PHOTO_ID;

    private static EnemyData Ghost => Encounter.CurrentEnemy!;

    private static Dictionary<long, PhotoState> Photos => PlayerPhotos.AllPhotoStates;

    [Fact]
    public void EachTrapDoesItsWorkAndThenCoolsDown()
    {
        Game.StartFight(stage: 60, ghost: 1, [.. BattleMoves.Traps, Barnaby]);
        var damage = DamageRules;
        var gold = PlayerInventory;
        // The idle damage is noted before a skill runs, as the black hole is judged by a rise
        // above it.
        var (taps, idleDamage) = (0, new BigNumber(damage.GetPassiveDamageValue()));
        // Counts the hits that the damage event reports as taps; the test itself never taps the
        // ghost, so they come from the first skill.
        Encounter.OnEnemyDamaged +=
            (_, source) => taps += source == DamageSource.Tap ? 1 : 0;

        Use("Skill2", "SuckomaticEffect", () => taps > 5);
        Use("Skill3", "PotOfGoldEffect", () => !gold.GetCurrencyValue(CurrencyType.GOLD).IsZero);
        Use("Skill5", "BlackHoleEffect", () => damage.GetPassiveDamageValue() > idleDamage);
        Use("Skill4", "GuillotineEffect", () => Ghost.CurrentHealth.GetPercentOf(Ghost.MaxHealth) <= 0.85f);

        Game.Skip(TimeSpan.FromSeconds(30));
        // Four traps were used, so four buttons cool down. The later count of five ready buttons
        // includes one that was not used here.
        Game.WaitUntil(() => Game.FindAll("SkillBar/Cooldown").Count(HeadlessHost.IsShown) == 4);
        Game.Step();
        Assert.Empty(Stage.FindAll<SkillEffectView>());

        // A second activation would log an error, which fails the test.
        Game.Tap("Skill2");
        Game.Skip(TimeSpan.FromMinutes(10));
        Game.WaitUntil(() => Game.FindAll("SkillBar/Ready").Count(HeadlessHost.IsShown) == 5);

        void Use(string button, string effect, Func<bool> hasWorked)
        {
            // The condition must be false beforehand, or an earlier skill's work could pass for
            // this one's.
            Assert.False(hasWorked());
            Game.Tap(button);
            Game.WaitUntil(() => Game.IsShown(effect) && hasWorked(), 4, effect);
        }
    }

    [Fact]
    public void TheCameraShootsOnlyWhenOwnedAndReady()
    {
        Game.StartFight(stage: 60);
        Game.Tap("Skill1");
        Assert.Empty(Photos);

        // The same tap that did nothing a moment ago must now take a photo, so ownership makes the
        // difference.
        PlayerInventory.AddNewTrap(Camera, 1);
        Game.Summon(8);
        Game.Tap("Skill1");
        Game.Step();
        Assert.Equal([8], Photos.Keys);
        Assert.Equal("Peter Piper", Game.TextOf("Snapshot"));
        Assert.True(Game.IsShown("NormalBar/Photographed"));

        Game.Summon(9);
        Game.WaitUntil(() => Game.IsShown("Skill1/Cooldown"));
        Game.Tap("Skill1");
        Assert.Equal([8], Photos.Keys);
    }

    [Fact]
    public void AMissedPhotoCanBeRetriedDuringItsPretendCooldown()
    {
        Game.StartFight(stage: 60, ghost: 1, Camera);
        // Ghost 8 already has its photo, which makes the shot a miss.
        Photos[8] = PhotoState.Old;
        Game.Summon(8);

        Game.Tap("Skill1");
        Game.Tap("Skill1");
        Assert.Single(Game.FindAll("SnapshotMissed"));
        // The miss leaves the skill itself idle. The cooldown that the button shows next is
        // therefore no bar to a shot at ghost 9.
        Assert.Equal(SkillState.None, PlayerSkills.GetTrapState(Camera));

        Game.WaitUntil(() => Game.IsShown("Skill1/Cooldown"));
        Game.Summon(9);
        Game.Tap("Skill1");
        Assert.Contains(9, Photos.Keys);
        Assert.True(Game.IsShown("Snapshot") && Game.IsShown("Skill1/Active"));
    }

    [Fact]
    public void TheIntrosLastFightLendsFiveSkillsOnceItsTimerRunsLow()
    {
        Game.StartFight(stage: 60);
        Game.Summon(Constants.ENEMY_ID_DESTROYER_OF_WORLDS);
        CurrentPlayer.CurrentLinearTutorialIdent = TutorialDialogIdent.IntroFirst;
        var enemies = Encounter;

        (enemies.CurrentBossMaxTime, enemies.CurrentBossTimer) = (30, 19);
        Game.Step(3);
        Assert.False(Game.IsShown("SkillBar/Ready"));

        enemies.CurrentBossTimer = 17;
        Game.Play(0.5);
        Assert.Equal(5, Game.FindAll("SkillBar/Ready").Count(HeadlessHost.IsShown));
        Game.Tap("Skill1");
        // One tap on the first skill takes about a tenth of the ghost's health: between 8 and 11
        // percent.
        Assert.InRange(Ghost.CurrentHealth.GetPercentOf(Ghost.MaxHealth), 0.89f, 0.92f);
    }

    [Fact]
    public void ATrapLostByPrestigeIsLockedAgain()
    {
        Game.StartFight(stage: 60, ghost: 1, Constants.TRAP_SUCKOMATIC_ID);
        Game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: true);
        Game.WaitForGhost();

        Game.Tap("Skill2");

        Assert.True(Game.IsShown("Skill2/Locked"));
        Assert.Equal(SkillState.None, PlayerSkills.GetTrapState(Constants.TRAP_SUCKOMATIC_ID));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAVideoWatchedToItsEndRewindsTheCamera(bool watches)
    {
        Game.StartFight(stage: 60, ghost: 1, Camera);
        Game.Tap("Skill1");
        Game.WaitUntil(() => Game.IsShown("Skill1/Rewind"));

        Game.Tap("Skill1/Rewind");
        Game.Tap("VideoSnapshotPopup/WatchVideo");
        if (!watches)
            Game.Tap("Intermission/Skip");

        // Two seconds more than the video lasts, so the watched case has ended by itself. The
        // popup closes in both cases, but a skipped video neither readies the camera nor sets the
        // rewind date.
        Game.Play(IntermissionView.Seconds + 2);
        Assert.False(Game.Get<VideoSnapshotPopupView>().IsOpened);
        Assert.Equal(watches, Game.IsShown("Skill1/Ready"));
        Assert.Equal(watches, CurrentPlayer.LastRewindDate > 0);
    }

    [Theory]
    [InlineData(1057, "Skill_Strike")]
    [InlineData(Constants.COMPANION_ID_BIGGAMBLE, "BigGamble_")]
    public void TheChosenCompanionsSkillIsTheLastButton(long companionId, string effect)
    {
        Game.StartFight(stage: 60, ghost: 1, Barnaby, companionId);
        var companions = PlayerCompanions;
        // Clears the selection first, to show that owning a companion is not enough for the button
        // to appear.
        companions.CurrentSelectedAbility = default;
        Assert.False(Game.IsShown("Skill6"));

        var companion = PlayerInventory.GetAllCompanions()[companionId];
        companions.CurrentSelectedAbility = (companion.Attributes.Skills[0], companion);
        Game.Tap("Skill6");

        // Waits for whichever comes first. If the cooldown came without an effect, the name below
        // would be null and the assertion would fail.
        Game.WaitUntil(() => Game.IsShown("Skill6/Cooldown") || Stage.Find<SkillEffectView>() is not null);
        Assert.StartsWith(effect, Stage.Find<SkillEffectView>()?.Owner.Name);
        Game.WaitUntil(() => Game.IsShown("Skill6/Cooldown"));
    }
}
