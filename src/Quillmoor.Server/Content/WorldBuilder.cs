/*
 * Turns the tables "locations", "groups" and "ghosts" into lists that refer to each other by id. A
 * location lists its groups in its own row, while a ghost names the one group it belongs to, so
 * Groups has to collect its members from "ghosts". The methods do not depend on each other's
 * results.
 */
using Quillmoor.Game.GameData.Enemies;

namespace Quillmoor.Server.Content;

/// <summary>Builds the locations, the ghosts and the groups that connect them.</summary>
internal static class WorldBuilder
{
    private const string NotInAlbum = "none";

    public static List<LocationData> Locations(SourceTables tables) =>
    [
        .. tables["locations"].Select(row => new LocationData
        {
            Id = row.Int("id"),
            Name = row["name"],
            Image = row["image"],
            SoundName = row["music"],
            OrderValue = row.Int("order"),
            MinStage = row.Int("minStage"),
            GroupIds = [.. row.List("groups").Select(row.Parse<long>)],
        }),
    ];

    public static List<EnemyGroup> Groups(SourceTables tables)
    {
        // Ghosts 4 and 7 with group 2 give that group the ids [4, 7], in table order. A group
        // without ghosts gets an empty list, because a lookup does not throw for a missing key.
        var members = tables["ghosts"].ToLookup(ghost => ghost.Int("group"), ghost => (long)ghost.Int("id"));
        return
        [
            .. tables["groups"].Select(row => new EnemyGroup
            {
                Id = row.Int("id"),
                Name = row["name"],
                Type = row.Member<EnemyGroupType>("type"),
                Chance = row.Float("chance"),
                EnemyIds = [.. members[row.Int("id")]],
            }),
        ];
    }

    /// <summary>
    /// OrderValue follows the row's position here, so moving a row changes it; locations have an
    /// "order" column instead.
    /// </summary>
    public static List<EnemyDataBaseValues> Ghosts(SourceTables tables) =>
    [
        .. tables["ghosts"].Select((row, index) => new EnemyDataBaseValues
        {
            Id = row.Int("id"),
            Name = row["name"],
            Image = row["image"],
            ImageHit = row["image"] + "_hit",
            ImageSmall = row["album"] == "yes" ? row["image"] : NotInAlbum,
            Type = row.Member<EnemyType>("type"),
            OrderValue = index + 1,
        }),
    ];
}
