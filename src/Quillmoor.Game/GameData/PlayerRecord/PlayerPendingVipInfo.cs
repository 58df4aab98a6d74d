namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>A VIP level-up that the server has approved and the player has yet to see.</summary>
public sealed class PlayerPendingVipInfo
{
    public int CurrentVipPoints { get; set; }
    public int NewVipPoints { get; set; }
    public List<PendingVipRewardData> PendingVipRewards { get; set; } = [];
}
