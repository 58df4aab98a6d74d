namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>One item rolled for a VIP level.</summary>
public sealed class VipRewardItemData
{
    public long Id { get; set; }

    /// <summary>The amount.</summary>
    public int Level { get; set; }
}
