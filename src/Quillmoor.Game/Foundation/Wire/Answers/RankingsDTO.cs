namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>A ranking: the rows around the player and the best hundred.</summary>
public sealed class RankingsDTO
{
    public List<RankingDataVo>? RankingData { get; set; }
    public List<RankingDataVo>? Top100 { get; set; }
    public long LastUpdated { get; set; }
}
