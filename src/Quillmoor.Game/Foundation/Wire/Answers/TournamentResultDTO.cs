/*
 * Holds plain values read from JSON; RankingsDTO and RewardItemIds stay null when the answer omits
 * them or sends null.
 */
namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>The outcome of a finished tournament.</summary>
public sealed class TournamentResultDTO
{
    public long TournamentId { get; set; }
    public RankingsDTO? RankingsDTO { get; set; }
    public League NewLeague { get; set; }
    public bool RewardCollected { get; set; }
    public List<long>? RewardItemIds { get; set; }
}
