/*
 * Pages through the ranked accounts and works out the rank of a single one, on boards that differ
 * only in the column they sort by. Rows and RankOf must keep to one order, the value descending
 * and then the id ascending, which the partial indexes follow too. ReadRow and Number also serve
 * the tournament standings.
 */
using Microsoft.Data.Sqlite;

namespace Quillmoor.Server.Storage;

/// <summary>Reads the global rankings off the accounts. Of two equal values the older account's ranks higher.</summary>
internal sealed class RankingStore(SqliteFile file)
{
    public const string Schema = """
        CREATE INDEX IF NOT EXISTS accounts_by_stage ON accounts (max_stage DESC, id) WHERE is_ranked;
        CREATE INDEX IF NOT EXISTS accounts_by_photos ON accounts (photo_count DESC, id) WHERE is_ranked;
        """;

    public enum Board
    {
        Stage,
        Photos,
    }

    /// <summary>Makes a row of the columns id, name, avatar and value; its rank is left to <see cref="Number"/>.</summary>
    public static RankingDataVo ReadRow(SqliteDataReader row) =>
        new() { PlayerId = row.GetInt64(0), PlayerName = row.GetString(1), AvatarId = row.GetInt64(2), Value = row.GetInt64(3) };

    public static List<RankingDataVo> Number(List<RankingDataVo> rows, int firstRank)
    {
        for (var i = 0; i < rows.Count; i++)
            rows[i].Rank = firstRank + i;

        return rows;
    }

    public List<RankingDataVo> Rows(Board board, int firstRank, int count)
    {
        var column = ColumnOf(board);
        var sql = $"""
            SELECT id, name, avatar_id, {column} FROM accounts WHERE is_ranked
            ORDER BY {column} DESC, id LIMIT $1 OFFSET $2
            """;
        // Ranks start at 1, so firstRank 11 with count 10 skips ten rows and numbers the next 11
        // to 20.
        return Number(file.Rows(sql, ReadRow, count, firstRank - 1), firstRank);
    }

    public int RankOf(Board board, Account account)
    {
        var column = ColumnOf(board);
        // Counts the accounts ahead. With values 9, 7, 7 for ids 4, 2, 5, account 5 has two ahead
        // and ranks third.
        var sql = $"SELECT count(*) FROM accounts WHERE is_ranked AND {column} >= $1 AND ({column} > $1 OR id < $2)";
        return (int)file.Number(sql, board == Board.Stage ? account.MaxStage : account.PhotoCount, account.Id)!.Value + 1;
    }

    private static string ColumnOf(Board board) => board == Board.Stage ? "max_stage" : "photo_count";
}
