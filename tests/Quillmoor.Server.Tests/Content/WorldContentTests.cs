/*
 * Checks that ghosts, groups and places form a complete world: each ghost belongs to a group, and
 * each place has the groups it needs. Places refer to groups by id and groups refer to ghosts by
 * id, so the tests follow those links through Group and Ghost, which fail on a missing or
 * ambiguous match. Two places follow rules of their own, the one with OrderValue -1 and the intro,
 * and are left out of the general test.
 */
using static Quillmoor.Server.Tests.Content.ShippedContent;

namespace Quillmoor.Server.Tests.Content;

public class WorldContentTests
{
    /// <summary>
    /// A SPECIAL group that belongs to a place, unlike the other one that the tests look up, so it
    /// is named by id to keep them apart.
    /// </summary>
    private const long ReaperGroupId = 117;

    [Fact]
    public void EveryGhostIsInOneGroupAndEveryLocalGroupInOnePlace()
    {
        // Both sides are sorted but keep duplicates, so a ghost in two groups fails just like one
        // in none.
        Assert.Equal(
            Database.enemies.Select(enemy => enemy.Id).Order(),
            Database.enemyGroups.SelectMany(group => group.EnemyIds).Order());
        Assert.Equal(
            Database.enemyGroups.Where(group => group.Type is EnemyGroupType.RARE or EnemyGroupType.BOSS)
                .Select(group => group.Id).Append(ReaperGroupId).Order(),
            Database.locations.SelectMany(location => location.GroupIds).Order());
    }

    [Fact]
    public void EveryPlaceHasLocalsAndABossForEachOfItsFiveStages()
    {
        var places = Database.locations.FindAll(place => place.OrderValue != -1 && place.Id != Constants.LOCATION_BLACKHOLE_ID);

        // At least five places must be open from stage 0. The upper bound is the count itself and
        // can't fail.
        Assert.InRange(places.Count(place => place.MinStage == 0), 5, places.Count);
        Assert.All(places, place =>
        {
            AssertMembers(Group(place, EnemyGroupType.RARE), EnemyType.NORMAL, atLeast: 3);
            AssertMembers(Group(place, EnemyGroupType.BOSS), EnemyType.BOSS, atLeast: 5);
        });
    }

    [Fact]
    public void TheGroupsMetEverywhereHoldTheGhostsThatTheTutorialForces()
    {
        var common = Database.enemyGroups.Single(group => group.Id == Constants.COMMON_GHOSTS_GROUP_ID);
        // Without the id check, First could return the reapers, which have the same type.
        var special = Database.enemyGroups.First(group => group.Type == EnemyGroupType.SPECIAL && group.Id != ReaperGroupId);
        var treasure = Database.enemyGroups.First(group => group.Type == EnemyGroupType.EVENT);

        Assert.Equal(EnemyGroupType.COMMON, common.Type);
        AssertMembers(common, EnemyType.NORMAL, atLeast: 12);
        AssertMembers(special, EnemyType.NORMAL, atLeast: 4);
        AssertMembers(treasure, EnemyType.BOSS, atLeast: 3);
        Assert.Contains(Constants.ENEMY_ID_PIPERGHOST, common.EnemyIds);
        // The order counts here as well, not just the three members.
        Assert.Equal(
            [Constants.ENEMY_ID_MOCKTAILMONSTER, Constants.ENEMY_ID_COMPANIONCAGE, Constants.ENEMY_ID_GOLDENMIMIC],
            treasure.EnemyIds);
        Assert.Equal(EnemyType.BOSS, Ghost(Constants.ENEMY_ID_TUTORIAL_BOSS).Type);
    }

    [Fact]
    public void TheReapersAndTheIntroHavePlacesOfTheirOwn()
    {
        // Single also proves that only one place has OrderValue -1.
        var reapers = Group(Database.locations.Single(place => place.OrderValue == -1), EnemyGroupType.SPECIAL);
        var intro = Database.locations.Single(place => place.Id == Constants.LOCATION_BLACKHOLE_ID);

        Assert.Equal(ReaperGroupId, reapers.Id);
        AssertMembers(reapers, EnemyType.REAPER, atLeast: 4);
        Assert.Contains(Constants.ENEMY_ID_GOLDEN_REAPER, reapers.EnemyIds);
        // The highest possible int puts the intro beyond any stage a player can be in.
        Assert.Equal(int.MaxValue, intro.MinStage);
        AssertMembers(Group(intro, EnemyGroupType.RARE), EnemyType.NORMAL, atLeast: 1);
        // Only the number is checked, since AssertMembers would demand one type for all of them.
        Assert.True(Group(intro, EnemyGroupType.BOSS).EnemyIds.Count >= 2);
        Assert.Equal(EnemyType.REAPER, Ghost(Constants.ENEMY_ID_DESTROYER_OF_WORLDS).Type);
    }

    private static EnemyDataBaseValues Ghost(long id) => Database.enemies.Single(enemy => enemy.Id == id);

    /// <summary>
    /// Finds the place's one group of this type; none or two of them fail the test.
    /// </summary>
    private static EnemyGroup Group(LocationData place, EnemyGroupType type) =>
        Assert.Single(Database.enemyGroups, group => group.Type == type && place.GroupIds.Contains(group.Id));

    /// <summary>
    /// The minimum is checked first because Assert.All passes on an empty list.
    /// </summary>
    private static void AssertMembers(EnemyGroup group, EnemyType type, int atLeast)
    {
        Assert.True(group.EnemyIds.Count >= atLeast, $"{group.Name} has too few ghosts.");
        Assert.All(group.EnemyIds, id => Assert.Equal(type, Ghost(id).Type));
    }
}
