using static Quillmoor.Game.Tests.GameData.TestCatalogue;

namespace Quillmoor.Game.Tests.GameData;

public sealed class CompanionTests : CatalogueTest
{
    [Fact]
    public void TheOfferFollowsAdoptionsAndLeavesOutLeagueRewards()
    {
        Start((Cat, 1));
        Assert.Equal([Owl, Gambler], Companions.NotAdoptedCompanions.Select(companion => companion.Id));

        Inventory.AddCompanion(Gambler, 1);
        Inventory.RemoveCompanion(Cat);
        Assert.Equal([Cat, Owl], Companions.NotAdoptedCompanions.Select(companion => companion.Id));
    }

    [Fact]
    public void CostsCountOnlyAdoptedCompanions()
    {
        Start((Cat, 2));
        Inventory.FixUnclaimedCompanions(League.BRONZE3);

        Assert.Equal(2, Companions.CompanionAmount);
        Assert.Equal(3.4322f, Companions.NextCompanionCost(), 0.001f);
        Assert.Equal(Number(51), Companions.ReleaseCost());
        Assert.Equal(Number(12), Companions.ThisCompanionCost(Owned(Cat)));
    }

    [Fact]
    public void TheRestoredSelectionFollowsLevelUps()
    {
        Start((Cat, 2));
        Companions.Initialize(Cat);
        Inventory.LevelUpCompanion(Cat);

        Assert.Equal(3, Companions.CurrentSelectedAbility.Companion!.Level);
    }

    [Fact]
    public void EveryCardShowsTheCooldownOfTheSelectedSkill()
    {
        Start((Cat, 1), (Owl, 10));
        Companions.Initialize(Cat);
        Assert.Equal(CompanionState.Selected, Companions.GetState(Owned(Cat), Data[Cat].Skills[0]));

        Skills.TryActivateCompanionSkill(Owned(Cat), 1);
        Assert.Equal(
            CompanionState.Cooldown | CompanionState.MaxCompanionLevel | CompanionState.MaxAbilityLevel,
            Companions.GetState(Owned(Owl), Data[Owl].Skills[0]));
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(3, 1.5f)]
    public void DamageBonusesAddUpAndCountOnceTheyExceedOne(int catLevel, float? factor)
    {
        Data[Cat].Abilities = [new() { StatType = StatType.COMPANION_DAMAGE, BasePercentage = 0.5f, IncreasePercentage = 0.25f }];
        Data[Owl].Abilities = [Factor(StatType.COMPANION_DAMAGE, 0.5f)];
        Start((Cat, catLevel), (Owl, 1));

        Assert.Equal(factor, Inventory.GetAllCompanionAbilities().SingleOrDefault()?.BasePercentage);
    }
}
