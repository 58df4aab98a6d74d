/*
 * Accepts tournament data without keeping it. Both events discard their subscribers, so a handler
 * added here is not called.
 */
namespace Quillmoor.Game.Pending;

public sealed class TournamentDataController : IDataController
{
    public event Action<TournamentResultDTO?>? OnTournamentResultsReceived { add { } remove { } }
    public event Action<List<TournamentDTO>>? OnTournamentsUpdated { add { } remove { } }
    public void Initialize(long playerId, TournamentResultDTO? unclaimedResult, League currentLeague) { }
    public void CheckForLocalChanges(int newMaxStage) { }
}
