namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>One league tournament. All times are Unix seconds.</summary>
public sealed class TournamentDTO
{
    public long TournamentId { get; set; }
    public long TournamentStartTime { get; set; }
    public long TournamentEndTime { get; set; }

    /// <summary>The last moment at which the reward can be claimed.</summary>
    public long EndDateRewardsTime { get; set; }

    /// <summary>When the player joined, or 0.</summary>
    public long PlayerTournamentStartTime { get; set; }

    public bool RewardClaimed { get; set; }
}
