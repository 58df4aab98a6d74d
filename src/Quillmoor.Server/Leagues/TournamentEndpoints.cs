/*
 * Routes the four calls to the tournament rules, which work from the account's last joined
 * tournament when they give standings or a result.
 */
namespace Quillmoor.Server.Leagues;

/// <summary>The four tournament calls. The game grants the chest, scrap and companion that a result earns.</summary>
internal sealed class TournamentEndpoints(Tournaments tournaments, PlayerRecords records)
{
    public void Map(Router router)
    {
        router.Post("api/game/tournaments", account => Reply.Json(tournaments.ListFor(account)));
        router.Post("api/game/tournamentRankings", account => Reply.Json(tournaments.Standings(account)));
        router.Post("api/game/startTournament", Start);
        router.PostSealed<PlayerData>("api/game/tournamentResult", Result);
    }

    private Reply Start(Account account)
    {
        // Joining sets the account's last tournament, which the standings below are looked up by.
        tournaments.Join(account);
        return Reply.Json(tournaments.Standings(account));
    }

    private Reply Result(Account account, PlayerData upload)
    {
        // Accepting the record first lets its score count before the result is booked.
        records.Accept(account, upload);
        return Reply.Text(tournaments.Result(account));
    }
}
