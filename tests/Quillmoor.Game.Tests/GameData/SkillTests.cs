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
        Skills.OnActiveSkillsChanged += skill => phases.Add(skill!.CurrentSkillState);

        Skills.ActivateTrap(Owned(Tapper));
        Host.Play(29);
        Assert.Single(Skills.GetAllActiveAbilites());
        Assert.False(Skills.TryActivateSkill(Owned(Tapper)));
        Host.Play(60);
        Assert.Empty(Skills.GetAllActiveAbilites());
        Assert.Equal(SkillState.Cooldown, Skills.GetTrapState(Tapper));
        Host.Play(4);

        Assert.Equal([SkillState.Active, SkillState.Cooldown, SkillState.Done], phases);
        Assert.Empty(Skills.CollectSaveData());
    }

    [Fact]
    public void ADelayedEffectWaits()
    {
        Data[Tapper].Skills[0].EffectDelay = 3f;
        Start((Tapper, 1));
        Skills.ActivateTrap(Owned(Tapper));

        Host.Play(2.5);
        Assert.Empty(Skills.GetAllActiveAbilites());
        Host.Play(3);
        Assert.Single(Skills.GetAllActiveAbilites());
    }

    [Theory]
    [InlineData(Tapper, 33, 54)]
    [InlineData(Camera, 30, 45)]
    [InlineData(Mocktail, 56, 54)]
    [InlineData(Cat, 30, 54)]
    public void BonusesShapeTheTimesOfEachKindOfCaster(long id, int duration, int cooldown)
    {
        StartWith(
        [
            Absolute(StatType.DURATION_INCREASE, 3f, ItemType.TRAP),
            Absolute(StatType.MOCKTAIL_DURATION, 0.5f, ItemType.MOCKTAIL),
            Absolute(StatType.COOLDOWN_REDUCTION, 0.1f, ItemType.TRAP),
            Absolute(StatType.PHOTO_COOLDOWN_REDUCTION, 15f),
        ], (id, 1));
        ObjectRegistry.GetService<FeaturesService>().Initialize(
            new Dictionary<string, bool> { [Constants.FEATURE_MOCKTAIL_MADNESS] = true });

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
        Skills.ActivateTrap(Owned(Tapper));
        var saved = Skills.CollectSaveData();
        Host.Time.Advance(TimeSpan.FromSeconds(secondsAway));
        Skills.Initialize(saved);

        Assert.Equal(phase, Skills.GetTrapState(Tapper, out var skill));
        Assert.Equal(secondsInPhase, skill!.CurrentStateDuration);
    }

    [Fact]
    public void ALoadedTrapCastsAtItsLevelAndKeepsThatStrength()
    {
        Start((Tapper, 3));
        Skills.ActivateTrap(Owned(Tapper));
        Inventory.LevelUpTrap(Tapper, 1);
        Host.Step();

        Assert.Equal(9f, Assert.Single(Skills.GetAllActiveAbilites()).BaseAbsolute);
    }

    [Fact]
    public void ARestoredCompanionSkillIsNoStrongerThanItsLastLevel()
    {
        Data[Cat].Skills[0].Ability1 = Absolute(StatType.CRIT_DAMAGE, 1f, perLevel: 1f);
        Start((Cat, 10));

        Skills.Initialize([new() { ItemId = Cat, SkillId = 6, Duration = 30, SkillStartTime = TimeHelper.UnixTimestampNow() }]);

        Assert.Equal(5f, Assert.Single(Skills.GetAllActiveAbilites()).BaseAbsolute);
    }

    [Fact]
    public void OnlyAGhostThatIsNewToTheAlbumCostsTheCamerasCooldown()
    {
        Start((Camera, 1));
        ObjectRegistry.GetController<PhotoCollectionController>().Initialize([5]);

        Assert.False(Skills.TakePhoto(Owned(Camera), 5));
        Assert.Equal(SkillState.None, Skills.GetTrapState(Camera));

        Assert.True(Skills.TakePhoto(Owned(Camera), 6));
        Host.Play(33);
        Assert.Equal(SkillState.Cooldown, Skills.GetTrapState(Camera));

        Skills.RemoveSnapshotCooldown();
        Host.Play(1.1);
        Assert.Equal(SkillState.None, Skills.GetTrapState(Camera));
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
            Skills.SetupBigGamble(gamble, Owned(Gambler));
            Skills.TryActivateCompanionSkill(Owned(Gambler), 1);
            Skills.GetCompanionSkillState(Gambler, out var cast);
            Assert.True(cast!.SkillAbilities![0].BaseAbsolute is 0f or 100f);
            wins += cast.SkillAbilities[0].BaseAbsolute > 0f ? 1 : 0;
            Assert.Equal(30f, gamble.Ability1!.BaseAbsolute);
            Skills.ClearAllActiveSkills();
        }

        Assert.InRange(wins, 15, 45);

        Skills.TriggerCrazyGamble();
        Assert.Equal(30f, gamble.Ability1!.BaseAbsolute);
        Assert.True(Assert.Single(Skills.CollectSaveData()).ItemId < 0);
        Skills.Initialize(Skills.CollectSaveData());
        Assert.Empty(Skills.CollectSaveData());
    }

    [Fact]
    public void ACompanionShortensCooldownsAtEveryCollection()
    {
        Start((Tapper, 1), (Owl, 1));
        Skills.ActivateTrap(Owned(Tapper));
        Host.Play(33);
        Skills.TryActivateCompanionSkill(Owned(Owl), 1);
        Host.Play(1.1);

        Skills.GetAllActiveAbilites();
        Skills.GetAllActiveAbilites();

        Skills.GetTrapState(Tapper, out var trap);
        Assert.Equal(15, trap!.CachedCooldown);
    }

    [Fact]
    public void ADiscountLastsUntilItIsUsed()
    {
        Data[Cat].Skills[0].Ability1 = Absolute(StatType.COST_REDUCTION, 0.5f);
        Start((Cat, 1));
        Skills.OnActiveSkillsChanged += Damage.UpdateAllCachedDamageValues;
        Skills.TryActivateCompanionSkill(Owned(Cat), 1);
        Host.Play(33);
        Assert.Single(Skills.GetAllActiveAbilites());

        Skills.RemoveFromToggledList(StatType.COST_REDUCTION);
        Assert.Empty(Skills.GetAllActiveAbilites());
    }

    [Fact]
    public void APrestigeEndsTheTrapsButNotTheCameraOrAMocktail()
    {
        Start((Tapper, 1), (Camera, 1), (Mocktail, 1));
        Skills.ActivateTrap(Owned(Tapper));
        Skills.ActivateTrap(Owned(Camera));
        Skills.ActivateMocktail(Owned(Mocktail));

        Skills.RunPrestigeCleanup();
        Host.Step();

        Assert.Equal([Camera, Mocktail], Skills.CollectSaveData().Select(skill => skill.ItemId));
    }
}
