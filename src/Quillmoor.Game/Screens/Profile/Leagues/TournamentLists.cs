namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>
/// The server books a join or a result even if its answer never arrives. These take such a step back out of the server's
/// list, so that the player is offered it again; the server answers a repeated request like the first.
/// </summary>
public static class TournamentLists
{
    /// <summary>Without the answer the run was not reset, and its best stage must not count.</summary>
    public static void DropUnheardJoins(List<TournamentDTO> fromServer, List<TournamentDTO>? known)
    {
        foreach (var tournament in fromServer.Where(listed => Find(known, listed) is not { PlayerTournamentStartTime: > 0 }))
            tournament.PlayerTournamentStartTime = 0;
    }

    /// <summary>Without the answer the reward was not handed out.</summary>
    public static void DropUnheardResults(List<TournamentDTO> fromServer, List<TournamentDTO>? known)
    {
        foreach (var tournament in fromServer.Where(listed => Find(known, listed) is { RewardClaimed: false }))
            tournament.RewardClaimed = false;
    }

    private static TournamentDTO? Find(List<TournamentDTO>? list, TournamentDTO wanted) =>
        list?.Find(tournament => tournament.TournamentId == wanted.TournamentId);
}
