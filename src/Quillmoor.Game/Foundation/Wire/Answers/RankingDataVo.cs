namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>One player's place in a ranking. The device fills in the rewards of league rows.</summary>
public sealed class RankingDataVo
{
    public long PlayerId { get; set; }
    public string? PlayerName { get; set; }
    public long AvatarId { get; set; }
    public int Rank { get; set; }
    public long Value { get; set; }
    public ItemChests ChestReward { get; set; }
    public int ScrapAmount { get; set; }
}
