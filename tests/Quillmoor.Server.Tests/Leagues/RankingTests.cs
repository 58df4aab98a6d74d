/*
 * Checks the two overall rankings, by highest stage and by photos, through the calls a game makes.
 * Each test sets up players, asks for a ranking as one of them and compares the rows as rank, name
 * and value. One test covers who is listed, the other the cut at a hundred rows and the window
 * around the caller.
 */
namespace Quillmoor.Server.Tests.Leagues;

public sealed class RankingTests : ServerTest
{
    [Fact]
    public void PlayersSeeEachOtherButNeitherTheBannedNorThoseInTheIntro()
    {
        var climber = Player("Climber", stage: 80, photos: 2);
        var snapper = Player("Snapper", stage: 20, photos: 9);
        Server.Ban(Player("Cheat", stage: 9000, photos: 20).Id);
        var newcomer = Device();
        newcomer.SignIn().Player.CurrentLinearTutorialIdent = 1;
        newcomer.PushStage(1337);

        Assert.Equal([(1, "Climber", 80), (2, "Snapper", 20)], Rows(Ranking(snapper, "MaxStage").Top100));
        Assert.Equal([(1, "Snapper", 9), (2, "Climber", 2)], Rows(Ranking(climber, "MaxPhotos").RankingData));
        Assert.Empty(Ranking(newcomer, "MaxStage").RankingData!);

        // Fresh statistics drop the 1337 reached during the intro. The value 1 in third place then
        // shows that the server kept nothing of it.
        newcomer.Record.PlayerStatistics = new();
        newcomer.Record.Player.CurrentLinearTutorialIdent = 3;
        newcomer.PushStage(1);
        Assert.Equal(1, Ranking(newcomer, "MaxStage").Top100![2].Value);
    }

    [Fact]
    public void TheTopEndsAtAHundredAndTheWindowSurroundsTheCallerAmongTies()
    {
        // Integer division makes ties of ten: ranks 100 to 109 all get stage 490. The expected
        // rows therefore rely on ties keeping the order in which the players were made.
        var players = Enumerable.Range(1, 110).Select(rank => Player($"Rank {rank}", stage: 500 - rank / 10)).ToList();
        var ranking = Ranking(players[104], "MaxStage");

        Assert.Equal(players.Take(100).Select(player => player.Id), ranking.Top100!.Select(row => row.PlayerId));
        Assert.Equal(Enumerable.Range(103, 5).Select(rank => (rank, $"Rank {rank}", 490L)), Rows(ranking.RankingData));
    }

    private static RankingsDTO Ranking(ServerAccount player, string kind) =>
        player.Post("api/game/rankings" + kind).Read<RankingsDTO>();

    private static IEnumerable<(int, string, long)> Rows(List<RankingDataVo>? rows) =>
        rows!.Select(row => (row.Rank, row.PlayerName!, row.Value));
}
