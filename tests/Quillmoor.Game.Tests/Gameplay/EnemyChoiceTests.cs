/*
 * Checks which ghost, boss or reaper is chosen for a stage and location, using the shipped
 * database. Next wraps the choice for tests that don't care whether a special ghost came up.
 * Normal and special ghosts are drawn at random, so those tests repeat the draw and check sets or
 * ranges, while bosses and reapers follow an order.
 */
namespace Quillmoor.Game.Tests.Gameplay;

public sealed class EnemyChoiceTests : ShippedRulesTest
{
    private const long Moor = 1;
    private const long DeathsDoor = 20;

    [Fact]
    public void EveryLocationHasItsOwnGhostsAndFiveBossesInOrder()
    {
        var places = Database.locations.Where(place => place.Id is not (DeathsDoor or Constants.LOCATION_BLACKHOLE_ID));
        foreach (var location in places)
        {
            var groups = Database.enemyGroups.FindAll(group => location.GroupIds.Contains(group.Id));
            var bosses = EnemyCatalogue.GetEnemiesForGroup(groups.Single(group => group.Type == EnemyGroupType.BOSS).Id);
            // Stages 6 to 10 must yield the group's five bosses in list order, so stage 6 brings
            // the first and stage 10 the fifth.
            Assert.Equal(bosses, Enumerable.Range(6, 5).Select(stage => Next(EnemyType.BOSS, location.Id, stage).BaseValues));

            var homes = Enumerable.Range(0, 100)
                .Select(_ => EnemyCatalogue.GetEnemyLocation(Next(EnemyType.NORMAL, location.Id).BaseValues.Id));
            // Some ghosts have no home location, hence the null, which sorts first. A hundred
            // draws make it very unlikely that either kind is missed.
            Assert.Equal([null, location], homes.Distinct().OrderBy(home => home?.Id));
        }
    }

    [Theory]
    [InlineData(EnemyType.NORMAL, 0, 0, true)]
    [InlineData(EnemyType.NORMAL, -10, 10, true)]
    [InlineData(EnemyType.NORMAL, -10, 0, false)]
    [InlineData(EnemyType.BOSS, 0, 0, true)]
    [InlineData(EnemyType.BOSS, -20, -10, false)]
    public void ASpecialRollFallsBackToOrdinaryGhostsWhileNoSpecialGroupIsValid(EnemyType type, int from, int until, bool isValid)
    {
        var now = TimeHelper.UnixTimestampNow();
        // Offsets are seconds from now, and 0 is stored as it is. Two zeros mean no limit, but a
        // start with a zero end counts as not valid.
        foreach (var group in Database.enemyGroups.Where(group => group.Type is EnemyGroupType.SPECIAL or EnemyGroupType.EVENT))
            (group.ValidFrom, group.ValidUntil) = (from == 0 ? 0 : now + from, until == 0 ? 0 : now + until);
        Enjoy(new() { StatType = StatType.SPECIAL_GHOST_ATTRACTION, BaseAbsolute = 900 });

        // Nine points a ghost make a special roll certain within twelve.
        var specials = 0;
        for (var i = 0; i < 60; i++)
        {
            var ghost = EnemyCatalogue.GetEnemy(1, Moor, type, out bool isSpecial)!.BaseValues;
            Assert.Equal(type, ghost.Type);
            Assert.Equal(isSpecial, EnemyCatalogue.GetEnemyFilterType(ghost.Id, out _) == EnemyFilterType.SPECIAL);
            specials += isSpecial ? 1 : 0;
        }

        // One special at least every twelve draws makes five or more in 60.
        Assert.InRange(specials, isValid ? 5 : 0, isValid ? 30 : 0);
    }

    [Fact]
    public void ReapersComeGoldenFirstThenEachOnceAndWaitAcrossRestartsUntilBeaten()
    {
        List<long> met = [];
        for (var fight = 0; fight < 10; fight++)
        {
            var id = Next(EnemyType.REAPER, DeathsDoor).BaseValues.Id;
            // Reloading stands for a restart: the same reaper must come back because it has not
            // been beaten yet.
            LoadGhosts();
            var reaper = Next(EnemyType.REAPER, DeathsDoor);
            Assert.Equal(id, reaper.BaseValues.Id);

            met.Add(id);
            Encounter.SetEnemy(reaper, 100, false);
            // Damage equal to the full health kills the reaper, which lets the next fight move on
            // to another one.
            Encounter.DamageEnemy(reaper.MaxHealth, DamageSource.Debug);
        }

        Assert.Equal(Constants.ENEMY_ID_GOLDEN_REAPER, met[0]);
        // Ten fights form two cycles of five, and each cycle must contain every reaper exactly
        // once, in whatever order.
        Assert.All(met.Chunk(5), cycle => Assert.Equal([731, 732, 733, 734, 735], cycle.Order()));
    }

    private static EnemyData Next(EnemyType type, long location, int stage = 1) => EnemyCatalogue.GetEnemy(stage, location, type, out _)!;
}
