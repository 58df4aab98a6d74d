namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>The reward for a watched video.</summary>
public sealed class VideoAdRewardData
{
    public PlayerData? PlayerData { get; set; }
    public LootType RewardType { get; set; }
    public int Quantity { get; set; }
}
