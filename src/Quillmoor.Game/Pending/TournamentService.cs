/*
 * Reports no current tournament and no rank benefits; only the companions depend on the league.
 */
namespace Quillmoor.Game.Pending;

public sealed class TournamentService : IService
{
    /// <summary>
    /// Rounds up, one companion for each five leagues begun: value 0 gives none, 1 to 5 give one, 6
    /// gives two.
    /// </summary>
    public List<long> GetRankCompanions(League league) =>
        [.. Constants.TOURNAMENT_REWARD_COMPANIONS.Take(((int)league + 4) / 5)];

    public bool TryGetRankBenefits(League league, out List<AbilityData> benefits)
    {
        benefits = [];
        return false;
    }

    public void Initialize(List<TournamentDTO> currentTournaments) { }

    public TournamentState GetCurrentTournamentState() => TournamentState.None;

    public TournamentDTO? GetCurrentTournament() => null;
}
