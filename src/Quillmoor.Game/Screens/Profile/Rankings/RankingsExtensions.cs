namespace Quillmoor.Game.Screens.Profile.Rankings;

public static class RankingsExtensions
{
    public static RankingDataVo? RowOf(this RankingsDTO rankings, long playerId) =>
        rankings.RankingData?.Find(row => row.PlayerId == playerId);

    /// <param name="intervalIdent">The balancing value that holds the age in seconds.</param>
    public static bool IsOlderThan(this RankingsDTO rankings, string intervalIdent) =>
        TimeHelper.UnixTimestampNow() - rankings.LastUpdated
        > Tuning.GetNumberValue(intervalIdent);
}
