namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>Asks the server to confirm the VIP levels that the points have reached.</summary>
public sealed class GetVipLevelData
{
    public PlayerData? PlayerData { get; set; }

    /// <summary>The rewards rolled on the device, by VIP level.</summary>
    public Dictionary<long, List<VipRewardItemData>>? PotentialVipRewardItems { get; set; }
}
