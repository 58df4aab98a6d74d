namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>Where the player stands in the current league tournament.</summary>
public enum TournamentState
{
    None = 0,
    PlayerCanJoin = 1,
    PlayerIsPlaying = 2,
    PlayerIsWaitingForReward = 3,
    PlayerCanClaimRewards = 4,
}
