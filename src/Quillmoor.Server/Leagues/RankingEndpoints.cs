/*
 * Answers both ranking calls with one method that differs only in the board it is given.
 */
namespace Quillmoor.Server.Leagues;

/// <summary>The global rankings: the best hundred, and the caller between the neighbouring ranks.</summary>
internal sealed class RankingEndpoints(RankingStore rankings, TimeProvider time)
{
    private const int TopCount = 100;
    private const int NeighboursEachSide = 2;

    public void Map(Router router)
    {
        router.Post("api/game/rankingsMaxStage", account => Ranking(RankingStore.Board.Stage, account));
        router.Post("api/game/rankingsMaxPhotos", account => Ranking(RankingStore.Board.Photos, account));
    }

    /// <summary>
    /// An account that is not ranked gets an empty neighbour list and still sees the top rows.
    /// </summary>
    private Reply Ranking(RankingStore.Board board, Account account) => Reply.Json(new RankingsDTO
    {
        Top100 = rankings.Rows(board, firstRank: 1, TopCount),
        RankingData = account.IsRanked ? Around(board, rankings.RankOf(board, account)) : [],
        LastUpdated = time.UnixNow(),
    });

    private List<RankingDataVo> Around(RankingStore.Board board, int rank)
    {
        // Near the top the window shrinks instead of starting below rank 1: rank 10 gives 5 rows
        // from rank 8, rank 1 gives 3 rows from rank 1.
        var first = Math.Max(1, rank - NeighboursEachSide);
        return rankings.Rows(board, first, rank + NeighboursEachSide - first + 1);
    }
}
