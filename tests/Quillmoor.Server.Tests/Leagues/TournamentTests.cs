/*
 * Follows tournaments from joining through scoring to the result, moving the clock by the times
 * that the server's own list gives. Every test starts when joining opens, and most join players,
 * push stages and then read standings or ask for a result. The list's first entry is the current
 * tournament and its second the next, so a test reaches a later phase by setting the clock from
 * those entries. A result request carries the player's record, so edits to the record travel with
 * it.
 */
namespace Quillmoor.Server.Tests.Leagues;

public sealed class TournamentTests : ServerTest
{
    /// <summary>
    /// The base constructor has already started the server, so it can be asked how long to wait.
    /// Without this step the tests would depend on where the starting time falls in a tournament.
    /// </summary>
    public TournamentTests() => Now += (long)Server.TimeUntilJoiningOpens().TotalSeconds;

    [Fact]
    public void TournamentsFollowOneAnotherAndCanBeJoinedInTheirFirstHalf()
    {
        var (punctual, late) = (Player("Punctual"), Player("Late"));
        var (current, next) = (List(late)[0], List(late)[1]);
        Assert.InRange(current.TournamentId, 1, next.TournamentId - 1);
        Assert.InRange(current.EndDateRewardsTime, current.TournamentEndTime + Hour, next.TournamentStartTime);
        Assert.Empty(Standings(late));

        // Just past the middle joining still works. The second join, a second later, adds no row
        // and keeps the first start time; a minute after that, a newcomer is refused.
        var joinedAt = Now = (current.TournamentStartTime + current.TournamentEndTime + 3) / 2;
        punctual.JoinTournament();
        Now++;
        Assert.Single(punctual.JoinTournament().RankingData!);
        Assert.Equal(joinedAt, punctual.SignIn().CurrentTournaments![0].PlayerTournamentStartTime);

        Now += 60;
        AssertRefused(409, "error.tournament.joiningClosed", late.Post("api/game/startTournament"));
    }

    [Fact]
    public void GroupsHoldUpToTwentyFiveOfOneLeague()
    {
        var veteran = Player("Veteran");
        Server.SetLeague(veteran.Id, League.GOLD3);
        veteran.JoinTournament();

        // The query is lazy, so the players are made and join one by one inside ToList. The 25th
        // fills the first group, and the 26th opens another and sees only itself.
        var sizes = Enumerable.Range(1, 27).Select(number => Player($"Rookie {number}").JoinTournament().RankingData!.Count);
        Assert.Equal([.. Enumerable.Range(1, 25), 1, 2], sizes.ToList());
        Assert.Single(Standings(veteran));
    }

    [Fact]
    public void AScoreNeedsARecordThatShowsThisTournamentJoinedAndAStageReachedInTime()
    {
        var player = Player();
        player.JoinTournament();
        player.PushStage(90);
        // The next tournament has begun, but stage 90 was pushed for the one before. Joining by a
        // bare post and pushing again must therefore score 1, not 90.
        Now = List(player)[1].TournamentStartTime + 1;
        player.Post("api/game/startTournament").EnsureSuccess();
        player.Push();
        Assert.Equal(1, Standings(player)[0].Value);

        player.JoinTournament();
        player.PushStage(30);
        // A lower stage does not replace the 30, and neither does the 99 pushed a day and a minute
        // later.
        player.PushStage(20);
        Now += Day + 60;
        player.PushStage(99);
        Assert.Equal(30, Standings(player)[0].Value);
    }

    [Fact]
    public void TheTopFiveMoveUpOnceAndTheFirstResultFreezesTheGroup()
    {
        var players = Enumerable.Range(0, 6).Select(number => Player($"Agent no. {number}")).ToList();
        players.ForEach(player => player.JoinTournament());
        var (slowest, fastest) = (players[0], players[5]);
        // All reach stage 50, a minute apart and last player first. The tie goes to whoever got
        // there earlier, so players[5] leads and players[0] comes sixth, just outside the five who
        // move up.
        foreach (var player in Enumerable.Reverse(players))
        {
            Now += 60;
            player.PushStage(50);
        }

        AssertRefused(409, "error.tournament.noResult", Result(fastest));
        Now = List(fastest)[0].TournamentEndTime + 4;
        var first = Result(fastest);
        var result = first.Read<TournamentResultDTO>();
        Assert.Equal((League.BRONZE5, true), (result.NewLeague, result.RewardCollected));
        Assert.Equal(
            Enumerable.Reverse(players).Select(player => player.Id),
            result.RankingsDTO!.RankingData!.Select(row => row.PlayerId));
        Assert.Equal(first.Body, Result(fastest).Body);
        Assert.Equal(League.BRONZE5, fastest.SignIn().Player.League);
        Assert.True(List(fastest)[0].RewardClaimed);

        // The first result has fixed the order, so a claim of 500 sent now leaves this player
        // sixth and in the same league. players[1], in fifth place, still moves up.
        slowest.Record.PlayerStatistics.MaxStageCurrentTournament = 500;
        Assert.Equal(League.ROOKIE, Result(slowest).Read<TournamentResultDTO>().NewLeague);
        Assert.Equal(League.BRONZE5, Result(players[1]).Read<TournamentResultDTO>().NewLeague);

        // Once the next tournament runs, the old result is gone for players[2], who had not asked
        // in time, while the one who collected is told so.
        Now = List(fastest)[1].TournamentStartTime + 60;
        AssertRefused(409, "error.rewardAlreadyCollected", Result(fastest));
        AssertRefused(409, "error.tournament.noResult", Result(players[2]));
    }

    [Fact]
    public void TheRecordSentForTheResultStillScoresAndTheHighestLeagueIsTheLast()
    {
        var champion = Player();
        Server.SetLeague(champion.Id, League.DIAMOND1);
        champion.JoinTournament();
        // This score is not pushed beforehand. It reaches the server only inside the result
        // request, after the tournament's end, and still has to count.
        champion.Record.PlayerStatistics.MaxStageCurrentTournament = 700;
        Now = List(champion)[0].TournamentEndTime + 4;

        var result = Result(champion).Read<TournamentResultDTO>();
        Assert.Equal((League.DIAMOND1, 700), (result.NewLeague, result.RankingsDTO!.RankingData![0].Value));
    }

    private static List<TournamentDTO> List(ServerAccount player) =>
        player.Post("api/game/tournaments").Read<List<TournamentDTO>>();

    private static List<RankingDataVo> Standings(ServerAccount player) =>
        player.Post("api/game/tournamentRankings").Read<RankingsDTO>().RankingData!;

    private static ServerAnswer Result(ServerAccount player) => player.PostSealed("api/game/tournamentResult", player.Record);
}
