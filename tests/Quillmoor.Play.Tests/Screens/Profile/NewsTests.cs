/*
 * Checks the news page: its badge, its cached pictures and the picture names it is willing to
 * request. The tests compare the entries on screen with the files in the cache folder and with the
 * number of requests sent.
 */
namespace Quillmoor.Play.Tests.Screens.Profile;

public sealed class NewsTests : ProfileTest
{
    private string Cache => Path.Combine(Game.DataFolder, "cachedNewsImages");

    private int ShownPictures => Game.FindAll("NewsEntry/Picture").Count;

    [Fact]
    public void TheBadgeLeadsToTheNewsWhosePicturesThenShowOffline()
    {
        Game.ExpectError("network");
        Game.StartAtBattle();
        Game.Step();
        Assert.True(Game.IsShown("NewsBadge"));
        Game.Tap("ProfileButton");
        Game.WaitUntil(() => ShownPictures == 2);
        Assert.False(Game.IsShown("NewsBadge"));

        Game.Restart();
        Game.Network.IsDown = true;
        Game.OpenProfile("News");
        // With the network down, both pictures can only come from what the first visit stored.
        Assert.Equal((2, false), (ShownPictures, Game.IsShown("NewsBadge")));
    }

    [Fact]
    public void ADamagedPictureIsFetchedAgainAndOldOnesAreCleared()
    {
        Game.StartAtBattle();
        Directory.CreateDirectory(Cache);
        // None of these files holds an image. Entry 2 is in the news and must be replaced, 8 is
        // kept at 29 days although nothing shows it, and 9 is deleted at 31 days.
        foreach (var (id, daysOld) in new[] { (2, 0), (8, 29), (9, 31) })
        {
            File.WriteAllText(Path.Combine(Cache, $"{id}.png"), "no picture");
            File.SetLastWriteTimeUtc(Path.Combine(Cache, $"{id}.png"), Clock.UtcNow.AddDays(-daysOld));
        }

        Game.OpenProfile("News");
        Assert.Equal(2, ShownPictures);
        Assert.Equal(["1.png", "2.png", "8.png"], Directory.GetFiles(Cache).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void OnlyABareFileNameIsRequested()
    {
        Game.StartAtBattle();
        string?[] names = ["../../api/game/tournaments", "..", "a/b.png", @"a\b.png", "welcome.png?x=1", "%2e%2e", "", null];
        NewsFeed.Initialize([.. names.Select((name, id) => new NewsData { Id = id, Image = name })]);
        // Counted before the page opens, so that an unchanged number proves that none of the eight
        // names led to a request, while their entries are still listed.
        var requests = Game.Network.CountOf("/");
        Game.OpenProfile("News");
        Assert.Equal((names.Length, requests), (Game.FindAll("NewsEntry").Count, Game.Network.CountOf("/")));
    }
}
