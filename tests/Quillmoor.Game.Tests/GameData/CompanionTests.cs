/*
 * Checks adopted companions through PlayerCompanions and PlayerInventory: which ones are still on
 * offer, what they cost, what a card shows and how their damage bonuses combine. Start loads an
 * inventory of id and level pairs over the shared test catalogue, so a test that alters Data does
 * so before calling it. Where a selection matters, Initialize follows and picks the companion
 * whose skill the cards refer to.
 */
using static Quillmoor.Game.Tests.GameData.TestCatalogue;

namespace Quillmoor.Game.Tests.GameData;

public sealed class CompanionTests : CatalogueTest
{
    [Fact]
    public void TheOfferFollowsAdoptionsAndLeavesOutLeagueRewards()
    {
        Start((Cat, 1));
        Assert.Equal([Owl, Gambler], PlayerCompanions.NotAdoptedCompanions.Select(companion => companion.Id));

        PlayerInventory.AddCompanion(Gambler, 1);
        PlayerInventory.RemoveCompanion(Cat);
        // Cat comes back ahead of Owl, so the offer does not follow the order of release.
        Assert.Equal([Cat, Owl], PlayerCompanions.NotAdoptedCompanions.Select(companion => companion.Id));
    }

    [Fact]
    public void CostsCountOnlyAdoptedCompanions()
    {
        Start((Cat, 2));
        PlayerInventory.FixUnclaimedCompanions(League.BRONZE3);

        Assert.Equal(2, PlayerCompanions.CompanionAmount);
        Assert.Equal(3.4322f, PlayerCompanions.NextCompanionCost(), 0.001f);
        Assert.Equal(Number(51), PlayerCompanions.ReleaseCost());
        Assert.Equal(Number(12), PlayerCompanions.ThisCompanionCost(Owned(Cat)));
    }

    [Fact]
    public void TheRestoredSelectionFollowsLevelUps()
    {
        Start((Cat, 2));
        PlayerCompanions.Initialize(Cat);
        PlayerInventory.LevelUpCompanion(Cat);

        Assert.Equal(3, PlayerCompanions.CurrentSelectedAbility.Companion!.Level);
    }

    [Fact]
    public void EveryCardShowsTheCooldownOfTheSelectedSkill()
    {
        Start((Cat, 1), (Owl, 10));
        PlayerCompanions.Initialize(Cat);
        Assert.Equal(CompanionState.Selected, PlayerCompanions.GetState(Owned(Cat), Data[Cat].Skills[0]));

        PlayerSkills.TryActivateCompanionSkill(Owned(Cat), 1);
        // Only Cat's skill was cast; Owl's card takes its Cooldown flag from that cast.
        Assert.Equal(
            CompanionState.Cooldown | CompanionState.MaxCompanionLevel | CompanionState.MaxAbilityLevel,
            PlayerCompanions.GetState(Owned(Owl), Data[Owl].Skills[0]));
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(3, 1.5f)]
    public void DamageBonusesAddUpAndCountOnceTheyExceedOne(int catLevel, float? factor)
    {
        // At level 1 the sum is 0.5 + 0.5 = 1, which does not exceed one and yields no ability. At
        // level 3 it is (0.5 + 2 × 0.25) + 0.5 = 1.5.
        Data[Cat].Abilities = [new() { StatType = StatType.COMPANION_DAMAGE, BasePercentage = 0.5f, IncreasePercentage = 0.25f }];
        Data[Owl].Abilities = [Factor(StatType.COMPANION_DAMAGE, 0.5f)];
        Start((Cat, catLevel), (Owl, 1));

        Assert.Equal(factor, PlayerInventory.GetAllCompanionAbilities().SingleOrDefault()?.BasePercentage);
    }
}
