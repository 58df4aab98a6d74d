/*
 * Checks how abilities, owned items, time of day and the intro flag combine into damage and crit
 * values. A test sets up abilities and an inventory with Start or StartWith, then reads
 * DamageRules, whose stat table is cached and must follow later changes to the inventory.
 */
using static Quillmoor.Game.Tests.GameData.TestCatalogue;

namespace Quillmoor.Game.Tests.Gameplay.Damage;

public sealed class DamageServiceTests : GameData.CatalogueTest
{
    [Fact]
    public void FactorsMultiplyAndOnlyLaterAbsolutesAreLevelled()
    {
        var levelled = Absolute(StatType.CRIT_CHANCE, 0.01f, perLevel: 0.01f);
        levelled.AbilityLevel = 3;
        StartWith(
        [
            Factor(StatType.BOSS_GOLD, 1.1f), Factor(StatType.BOSS_GOLD, 0f), Factor(StatType.BOSS_GOLD, 1.2f),
            levelled, levelled,
        ]);

        Assert.True(DamageRules.TryGetStatModification("BOSS_GOLD", out var copy));
        // Clearing the returned value must not reach the cached table, which the next assertion
        // reads.
        copy.IncreasePercentage.Clear();

        // The zero factor is skipped, not multiplied in: 1.1 * 1.2 = 1.32, stored as 1320 with
        // exponent -3.
        Assert.Equal(new BigNumber(-3, 1320), DamageRules.GetAllStatModifcations()["BOSS_GOLD"].IncreasePercentage);
        // On top of the base 0.05, the first absolute counts as 0.01 despite its level 3, and the
        // second as 0.01 + 2 * 0.01 = 0.03.
        Assert.Equal(0.05f + 0.01f + 0.03f, DamageRules.GetCritChance(), 0.0001f);
    }

    /// <summary>
    /// A crit doubles the 64 and a boss triples it, and both together give 64 * 2 * 3 = 384.
    /// </summary>
    [Theory]
    [InlineData(false, false, 64)]
    [InlineData(true, false, 128)]
    [InlineData(false, true, 192)]
    [InlineData(true, true, 384)]
    public void ATapDealsTheAvatarsDamageAndAShareOfThePassiveDamage(bool isCrit, bool isBoss, int damage)
    {
        StartWith(
        [
            Factor(StatType.COMPANION_DAMAGE, 2f),
            Absolute(StatType.TAP_DAMAGE, 5f, ItemType.AVATAR),
            Absolute(StatType.CRIT_DAMAGE, 0.5f),
            Factor(StatType.BOSS_DAMAGE_INCREASE, 3f),
        ], (Avatar, 1), (Brawler, 2));

        Assert.Equal(Number(damage), DamageRules.GetTapDamageValue(isCrit, isBoss));
    }

    /// <summary>
    /// Counted from noon, the rows are 08:00, 12:00 and 20:00. Both ends of the night belong to it,
    /// so they give 100 * 3.
    /// </summary>
    [Theory]
    [InlineData(-4, 300)]
    [InlineData(0, 200)]
    [InlineData(8, 300)]
    public void TheNightShiftRunsFromEightToEight(int hoursFromNoon, int damage)
    {
        StartWith(
            [Factor(StatType.DAY_DAMAGE, 2f, ItemType.CONTRACT), Factor(StatType.NIGHT_DAMAGE, 3f, ItemType.CONTRACT)],
            (Brawler, 1));
        Host.Time.ShiftWallClock(TimeSpan.FromHours(hoursFromNoon));

        Assert.Equal(Number(damage), DamageRules.GetPassiveDamageValue());
        Assert.Equal(Number(100), DamageRules.GetNonModifiedPassiveDamage());
    }

    [Fact]
    public void ContractItemsAndAbilitiesOnlyCountOnceTheyAreEarned()
    {
        Start((Brawler, 10), (ContractItem(Brawler, 2, ItemRarity.COMMON), 1), (ContractItem(Botanist, 1, ItemRarity.EPIC), 1));

        // The Botanist item is owned, but its contract is not, so it must add no stat.
        Assert.Equal(["CRIT_CHANCE"], DamageRules.GetAllStatModifcations().Keys);
        Assert.Equal(0.08f, DamageRules.GetCritChance(), 0.0001f);
    }

    [Fact]
    public void ATableBuiltBeforeTheInventoryIsLoadedIsNotKept()
    {
        Start();
        // This read forces a table to be built while the inventory is still missing; without it
        // the test would not cover a stale cache.
        Assert.Empty(DamageRules.GetAllStatModifcations());

        PlayerInventory.Initialize([new() { Id = Brawler, Level = 1 }], BigNumber.Zero, BigNumber.Zero);
        Assert.NotEmpty(DamageRules.GetAllStatModifcations());
    }

    [Fact]
    public void TheIntroSilencesTheAgentsOnlyWhileItLasts()
    {
        Start((Brawler, 1));

        DamageRules.FakeDamage = true;
        Assert.Equal((true, 0.4f), (DamageRules.GetPassiveDamageValue().IsZero, DamageRules.GetCritChance()));

        DamageRules.FakeDamage = false;
        Assert.Equal(Number(100), DamageRules.GetPassiveDamageValue());
    }
}
