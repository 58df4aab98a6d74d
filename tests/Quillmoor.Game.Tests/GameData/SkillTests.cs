/*
 * Checks the life of a skill in PlayerSkills, from the cast through its active phase and cooldown
 * to its removal, and how casts are saved and restored. Start provides the owned casters, and
 * Host.Play lets time pass in frames so that phases can change. Many waits rest on the trap's
 * times in the test catalogue, 30 seconds active and 60 of cooldown. Changes to a skill's record
 * are made before Start, and a cast is expected to keep its own values without altering that
 * record.
 */
using static Quillmoor.Game.Tests.GameData.TestCatalogue;

namespace Quillmoor.Game.Tests.GameData;

public sealed class SkillTests : CatalogueTest
{
    [Fact]
    public void ASkillRunsThroughItsPhasesOnceAtATime()
    {
        Host.ExpectError("twice");
        Start((Tapper, 1));
        List<SkillState> phases = [];
        PlayerSkills.OnActiveSkillsChanged += skill => phases.Add(skill!.CurrentSkillState);

        PlayerSkills.ActivateTrap(Owned(Tapper));
        Host.Play(29);
        Assert.Single(PlayerSkills.GetAllActiveAbilites());
        // A second cast during the active phase is refused and logged, and it must not add a phase
        // to the list.
        Assert.False(PlayerSkills.TryActivateSkill(Owned(Tapper)));
        // 89 seconds after the cast the effect is over, but the cooldown runs until 90; the last
        // four seconds finish it.
        Host.Play(60);
        Assert.Empty(PlayerSkills.GetAllActiveAbilites());
        Assert.Equal(SkillState.Cooldown, PlayerSkills.GetTrapState(Tapper));
        Host.Play(4);

        Assert.Equal([SkillState.Active, SkillState.Cooldown, SkillState.Done], phases);
        Assert.Empty(PlayerSkills.CollectSaveData());
    }

    [Fact]
    public void ADelayedEffectWaits()
    {
        Data[Tapper].Skills[0].EffectDelay = 3f;
        Start((Tapper, 1));
        PlayerSkills.ActivateTrap(Owned(Tapper));

        Host.Play(2.5);
        Assert.Empty(PlayerSkills.GetAllActiveAbilites());
        // 2.5 seconds fall short of the delay of 3; 5.5 are past it.
        Host.Play(3);
        Assert.Single(PlayerSkills.GetAllActiveAbilites());
    }

    [Theory]
    [InlineData(Tapper, 33, 54)]
    [InlineData(Camera, 30, 45)]
    [InlineData(Mocktail, 56, 54)]
    [InlineData(Cat, 30, 54)]
    public void BonusesShapeTheTimesOfEachKindOfCaster(long id, int duration, int cooldown)
    {
        // Tapper gets 30 + 3 seconds and a cooldown of 60 less a tenth. The Camera row shows no
        // longer duration, and 45 is 60 less 15 seconds. The cooldown bonus is declared for traps,
        // yet the mocktail and the companion rows expect 54 too.
        StartWith(
        [
            Absolute(StatType.DURATION_INCREASE, 3f, ItemType.TRAP),
            Absolute(StatType.MOCKTAIL_DURATION, 0.5f, ItemType.MOCKTAIL),
            Absolute(StatType.COOLDOWN_REDUCTION, 0.1f, ItemType.TRAP),
            Absolute(StatType.PHOTO_COOLDOWN_REDUCTION, 15f),
        ], (id, 1));
        FeatureFlags.Initialize(new Dictionary<string, bool> { [Constants.FEATURE_MOCKTAIL_MADNESS] = true });

        var skill = new SkillData(Owned(id));
        Assert.Equal((duration, cooldown), (skill.CurrentLevelSkillDuration, skill.CurrentLevelSkillCooldown));
    }

    [Theory]
    [InlineData(20, SkillState.Active, 20)]
    [InlineData(50, SkillState.Cooldown, 20)]
    [InlineData(95, SkillState.Done, 5)]
    public void ASavedSkillRunsOnWhileTheGameIsClosed(int secondsAway, SkillState phase, int secondsInPhase)
    {
        Start((Tapper, 1));
        PlayerSkills.ActivateTrap(Owned(Tapper));
        var saved = PlayerSkills.CollectSaveData();
        // Time moves on without any frames, so the phase has to be worked out from the saved
        // start. After 50 seconds 50 - 30 = 20 are spent in cooldown, and after 95 the skill has
        // been done for 95 - 90 = 5.
        Host.Time.Advance(TimeSpan.FromSeconds(secondsAway));
        PlayerSkills.Initialize(saved);

        Assert.Equal(phase, PlayerSkills.GetTrapState(Tapper, out var skill));
        Assert.Equal(secondsInPhase, skill!.CurrentStateDuration);
    }

    [Fact]
    public void ALoadedTrapCastsAtItsLevelAndKeepsThatStrength()
    {
        Start((Tapper, 3));
        PlayerSkills.ActivateTrap(Owned(Tapper));
        // Raised after the cast. The effect keeps its level 3 strength of 9 and does not grow with
        // the trap.
        PlayerInventory.LevelUpTrap(Tapper, 1);
        Host.Step();

        Assert.Equal(9f, Assert.Single(PlayerSkills.GetAllActiveAbilites()).BaseAbsolute);
    }

    [Fact]
    public void ARestoredCompanionSkillIsNoStrongerThanItsLastLevel()
    {
        Data[Cat].Skills[0].Ability1 = Absolute(StatType.CRIT_DAMAGE, 1f, perLevel: 1f);
        Start((Cat, 10));

        PlayerSkills.Initialize([new() { ItemId = Cat, SkillId = 6, Duration = 30, SkillStartTime = TimeHelper.UnixTimestampNow() }]);

        // The companion is level 10 but its skill ends at level 5: 1 + 4 × 1 = 5, not 10.
        Assert.Equal(5f, Assert.Single(PlayerSkills.GetAllActiveAbilites()).BaseAbsolute);
    }

    [Fact]
    public void OnlyAGhostThatIsNewToTheAlbumCostsTheCamerasCooldown()
    {
        Start((Camera, 1));
        PlayerPhotos.Initialize([5]);

        Assert.False(PlayerSkills.TakePhoto(Owned(Camera), 5));
        // A refused photo must not start the skill, so the camera stays ready.
        Assert.Equal(SkillState.None, PlayerSkills.GetTrapState(Camera));

        Assert.True(PlayerSkills.TakePhoto(Owned(Camera), 6));
        Host.Play(33);
        Assert.Equal(SkillState.Cooldown, PlayerSkills.GetTrapState(Camera));

        PlayerSkills.RemoveSnapshotCooldown();
        // The test lets a little over a second pass before it expects the removal to show.
        Host.Play(1.1);
        Assert.Equal(SkillState.None, PlayerSkills.GetTrapState(Camera));
    }

    [Fact]
    public void GamblesAreAllOrNothingAndLeaveTheOddsAlone()
    {
        Host.ExpectError("BigGamble_");
        Start((Gambler, 1));
        var gamble = Data[Gambler].Skills[0];
        var wins = 0;
        for (var i = 0; i < 100; i++)
        {
            PlayerSkills.SetupBigGamble(gamble, Owned(Gambler));
            PlayerSkills.TryActivateCompanionSkill(Owned(Gambler), 1);
            PlayerSkills.GetCompanionSkillState(Gambler, out var cast);
            // The roll turns the 30 percent chance into a full 100 or nothing.
            Assert.True(cast!.SkillAbilities![0].BaseAbsolute is 0f or 100f);
            wins += cast.SkillAbilities[0].BaseAbsolute > 0f ? 1 : 0;
            // The outcome belongs to the cast alone. If it were written to the shared record, the
            // next round would roll with odds of 0 or 100.
            Assert.Equal(30f, gamble.Ability1!.BaseAbsolute);
            // Ends the cast so that the next round is not refused as a second one.
            PlayerSkills.ClearAllActiveSkills();
        }

        // 100 rounds at 30 percent give about 30 wins, and the range leaves room for chance.
        Assert.InRange(wins, 15, 45);

        PlayerSkills.TriggerCrazyGamble();
        Assert.Equal(30f, gamble.Ability1!.BaseAbsolute);
        // This cast is saved under a negative id, and restoring it below leaves nothing, so it
        // does not outlive a reload.
        Assert.True(Assert.Single(PlayerSkills.CollectSaveData()).ItemId < 0);
        PlayerSkills.Initialize(PlayerSkills.CollectSaveData());
        Assert.Empty(PlayerSkills.CollectSaveData());
    }

    [Fact]
    public void ACompanionShortensCooldownsAtEveryCollection()
    {
        Start((Tapper, 1), (Owl, 1));
        PlayerSkills.ActivateTrap(Owned(Tapper));
        Host.Play(33);
        PlayerSkills.TryActivateCompanionSkill(Owned(Owl), 1);
        Host.Play(1.1);

        // Collecting the abilities is not a plain read: with Owl's skill active, each call
        // shortens the trap's cooldown. Two calls take it from 60 to 15, a halving each time.
        PlayerSkills.GetAllActiveAbilites();
        PlayerSkills.GetAllActiveAbilites();

        PlayerSkills.GetTrapState(Tapper, out var trap);
        Assert.Equal(15, trap!.CachedCooldown);
    }

    [Fact]
    public void ADiscountLastsUntilItIsUsed()
    {
        Data[Cat].Skills[0].Ability1 = Absolute(StatType.COST_REDUCTION, 0.5f);
        Start((Cat, 1));
        // Recalculates on each change of a skill, as a check that merely reading the discount does
        // not use it up.
        PlayerSkills.OnActiveSkillsChanged += DamageRules.UpdateAllCachedDamageValues;
        PlayerSkills.TryActivateCompanionSkill(Owned(Cat), 1);
        // The 30 seconds of the skill are over, but the discount stays until RemoveFromToggledList
        // takes it.
        Host.Play(33);
        Assert.Single(PlayerSkills.GetAllActiveAbilites());

        PlayerSkills.RemoveFromToggledList(StatType.COST_REDUCTION);
        Assert.Empty(PlayerSkills.GetAllActiveAbilites());
    }

    [Fact]
    public void APrestigeEndsTheTrapsButNotTheCameraOrAMocktail()
    {
        Start((Tapper, 1), (Camera, 1), (Mocktail, 1));
        PlayerSkills.ActivateTrap(Owned(Tapper));
        PlayerSkills.ActivateTrap(Owned(Camera));
        PlayerSkills.ActivateMocktail(Owned(Mocktail));

        PlayerSkills.RunPrestigeCleanup();
        Host.Step();

        // The trap was cast first and is gone; the other two remain in the order they were cast.
        Assert.Equal([Camera, Mocktail], PlayerSkills.CollectSaveData().Select(skill => skill.ItemId));
    }
}
