/*
 * Checks the ranking lists, from the server's answer through the cache in ProfilePages to the
 * single row on screen. Most of the tests open the highscore page and read it with RowsOf, where a
 * leading asterisk marks the player's own row. The cache test calls TryGetRankings directly and
 * counts requests.
 */
namespace Quillmoor.Play.Tests.Screens.Profile;

public sealed class RankingTests : ProfileTest
{
    [Fact]
    public void TwoGamesOnOneServerSeeEachOther()
    {
        Game.StartAtBattle(record => record.PlayerProgressData.CurrentLevel = 12);
        Game.Quit();

        using var second = new GameDriver(sharesServerOf: Game);
        second.StartAtBattle(record => (record.Player.Name, record.PlayerProgressData.CurrentLevel) = ("Hamish", 30));
        second.OpenProfile("Highscores");
        Assert.Equal(["*1. Hamish 30", "2. Morag 12"], RowsOf(second, "TopRanks"));
        second.Quit();

        Game.Restart();
        Game.OpenProfile("Highscores");
        Assert.Equal(["1. Hamish 30", "*2. Morag 12"], RowsOf(Game, "TopRanks"));
    }

    [Fact]
    public void BothRankingsShowFiftyRowsAndMarkThePlayersOwn()
    {
        // The rivals stand at stages 101 to 155, which puts Morag at stage 9 in place 56, outside
        // the fifty top rows. Only the first two have more photos than her one, so she is third in
        // that ranking.
        for (var i = 1; i <= 55; i++)
            ServerAccount.Create(Game.Server, $"Rival {i}", stage: 100 + i, photos: i <= 2 ? 5 : 0).Dispose();
        Game.StartAtBattle(
            record => (record.PlayerProgressData.CurrentLevel, record.Photos) = (9, [Constants.ENEMY_ID_PIPERGHOST]));

        // Leaving while the list is being built must not leave it short.
        Game.OpenProfile("Highscores");
        Game.OpenProfile("Credits");
        Game.OpenProfile("Highscores");
        Game.Play(2);
        Assert.Equal(50, RowsOf(Game, "TopRanks").Count);
        Assert.Contains("*56. Morag 9", RowsOf(Game, "NearRanks"));

        Game.Choose("RankingType", (int)RankingType.AMOUNT_PHOTOS);
        Assert.Equal("*3. Morag 1", RowsOf(Game, "TopRanks")[2]);
    }

    [Fact]
    public void AFailedRequestIsRepeatedWhenThePageIsShownAgain()
    {
        Game.ExpectError("Couldn't load ranklist");
        Game.StartAtBattle();
        // Only one answer is replaced, so the request made on reopening the page reaches the
        // server again.
        Game.Network.AnswerOnce("rankings", "", System.Net.HttpStatusCode.ServiceUnavailable);
        Game.OpenProfile("Highscores");
        Assert.True(Game.IsShown("Highscores/Loading"));

        Game.CloseProfile();
        Game.OpenProfile("Highscores");
        Assert.Equal(["*1. Morag 1"], RowsOf(Game, "TopRanks"));
    }

    [Fact]
    public void ARankingIsAskedForOnceAndFetchedAgainWhenItIsOld()
    {
        Game.StartAtBattle();
        var asked = Game.Network.CountOf("rankingsMaxStage");
        Assert.False(ProfilePages.TryGetRankings(RankingType.MAX_STAGE, out _));
        // The second call comes before the answer to the first and must not send another request.
        Assert.False(ProfilePages.TryGetRankings(RankingType.MAX_STAGE, out _));
        Game.Play(0.5);
        Assert.Equal(asked + 1, Game.Network.CountOf("rankingsMaxStage"));

        Assert.True(ProfilePages.TryGetRankings(RankingType.MAX_STAGE, out var first));
        Game.Play(0.5);
        Assert.Equal(asked + 1, Game.Network.CountOf("rankingsMaxStage"));

        // One second past the interval the old list is still handed out, as the very same object,
        // while a new one is fetched behind it. The page therefore never falls back to empty.
        Game.Skip(TimeSpan.FromSeconds(Tuning.GetNumberValue(Constants.RANKINGS_UPDATE_INTERVAL) + 1));
        Assert.True(ProfilePages.TryGetRankings(RankingType.MAX_STAGE, out var shown));
        Assert.Same(first, shown);
        Game.Play(0.5);
        Assert.Equal(asked + 2, Game.Network.CountOf("rankingsMaxStage"));
        Assert.True(ProfilePages.TryGetRankings(RankingType.MAX_STAGE, out var renewed));
        Assert.NotSame(first, renewed);
    }

    /// <summary>
    /// The limit lies between the 20 characters of the first name and the 21 of the second. A
    /// missing name is treated like an overlong one, and -4 is shown as 0.
    /// </summary>
    [Theory]
    [InlineData("Twenty characters ok", 12, "Twenty characters ok 12")]
    [InlineData("Twenty-one characters", 12, "NoName 12")]
    [InlineData(null, -4, "NoName 0")]
    public void ARowShowsNoNameForAnOverlongOneAndNeverANegativeValue(string? name, long value, string shown)
    {
        Game.StartAtBattle();
        var row = Game.Show(new ProfileMenuRanklistElement());
        row.Initialize(new RankingDataVo { PlayerId = -1, PlayerName = name, Rank = 7, Value = value }, showBackground: false);
        Assert.Equal(
            "7. " + shown, string.Join(' ', row.Owner.GetComponentsInChildren<Label>().Select(label => label.Text)));
    }
}
