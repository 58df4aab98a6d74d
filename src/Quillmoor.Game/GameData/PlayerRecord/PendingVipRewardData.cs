namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>The items of one VIP level, waiting to be granted.</summary>
public sealed class PendingVipRewardData
{
    public long VipLevel { get; set; }
    public List<PendingRewardData> PendingRewards { get; set; } = [];
}
