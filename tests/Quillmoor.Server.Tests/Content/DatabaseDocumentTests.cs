/*
 * Guards the database document as a whole: its version history, its size, its way through JSON and
 * back, its ids and its error messages. The version test builds the database from the content
 * folder and compares a digest with the last row of versions.txt, so a change of content needs a
 * new row there. The other tests read the shared Database or parse small rows of their own.
 */
using System.Security.Cryptography;
using System.Text;
using Quillmoor.Server.Content;
using static Quillmoor.Server.Tests.Content.ShippedContent;

namespace Quillmoor.Server.Tests.Content;

public class DatabaseDocumentTests
{
    [Fact]
    public void EveryChangeHasANewVersion()
    {
        var versions = ContentTable.Read(Path.Combine(Folder, "Database", "versions.txt"));
        // The rows must count up from 1 without a gap or a repeat.
        Assert.Equal(Enumerable.Range(1, versions.Count), versions.Select(row => row.Int("dbVersion")));

        var database = DatabaseBuilder.Build(Folder);
        // The version is set to 0 before hashing, so that the digest depends on the content and
        // not on its own row number.
        database.dbVersion = 0;
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(JsonUtil.Serialize(database))))[..16];

        Assert.True(
            digest == versions[^1]["digest"],
            $"The database has changed. Add this row to content/Database/versions.txt:\n{versions.Count + 1,-9} | {digest}");
    }

    [Fact]
    public void IsSmallEnoughForTheDeviceToKeep()
    {
        // Decoding the Base64 text first measures the gzip bytes; the text itself is about a third
        // longer.
        var gzipped = Convert.FromBase64String(CompressedText.Compress(JsonUtil.Serialize(Database)));

        Assert.InRange(gzipped.Length, 1, 220_000);
    }

    [Fact]
    public void ArrivesUnchangedOnTheDevice()
    {
        var json = JsonUtil.Serialize(Database);

        // Comparing the two JSON texts reveals a value that is lost or altered while being read
        // back.
        Assert.Equal(json, JsonUtil.Serialize(JsonUtil.Deserialize<ServerDataCollection>(json)));
    }

    [Fact]
    public void IdsAreUniqueWithinEachList()
    {
        // Ids must differ only within their own list, so an item and a ghost may share one.
        Assert.Distinct(Database.items.Select(item => item.Id));
        Assert.Distinct(Database.items.SelectMany(item => item.Skills).Select(skill => skill.Id));
        Assert.Distinct(Database.items.SelectMany(Modifiers).Select(ability => ability.Id));
        Assert.Distinct(Database.enemies.Select(enemy => enemy.Id));
        Assert.Distinct(Database.enemyGroups.Select(group => group.Id));
        Assert.Distinct(Database.locations.Select(location => location.Id));
        Assert.Distinct(Database.achievements.Select(achievement => achievement.Id));
        Assert.Distinct(Database.balancingValues.Select(value => value.Identifier));
        Assert.Distinct(Database.news.Select(entry => entry.Id));
    }

    [Fact]
    public void NewsComeNewestFirst() =>
        Assert.Equal(Database.news.OrderByDescending(entry => entry.Id), Database.news);

    [Theory]
    [InlineData("7 | 2e3 | x", "expected 2 cells")]
    [InlineData("7 | 2e4", "multiple of 3")]
    [InlineData("7 | 2,5", "cannot read '2,5'")]
    public void AMalformedRowIsReportedWithItsLine(string line, string problem)
    {
        var error = Assert.Throws<InvalidDataException>(() =>
        {
            var row = ContentTable.Parse("traps.txt", ["# Traps", "id | price", "", line])[0];
            row.ParseAmount(row["price"]);
        });

        Assert.StartsWith("traps.txt, line 4: ", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
