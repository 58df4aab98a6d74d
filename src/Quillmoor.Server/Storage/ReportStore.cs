/*
 * Appends what a game reports about itself and trims each account's history as it does so. Age
 * goes by row id, the order of insertion, and not by the time a report carries, so Of lists the
 * reports in the order they were added.
 */
namespace Quillmoor.Server.Storage;

/// <summary>The latest reports that each player's game has sent about itself, such as a clock that was turned back.</summary>
public sealed class ReportStore
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS reports (
            id INTEGER PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts,
            type INTEGER NOT NULL,
            time INTEGER NOT NULL,
            value INTEGER NOT NULL,
            comment TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS reports_by_account ON reports (account_id);
        """;

    private const int KeptPerAccount = 50;
    private const int MaxCommentLength = 200;

    private readonly SqliteFile file;

    internal ReportStore(SqliteFile file) => this.file = file;

    public void Add(long accountId, IEnumerable<ReportData> reports)
    {
        // Earlier reports of a larger batch would be deleted again below, so they are not inserted
        // at all.
        foreach (var report in reports.TakeLast(KeptPerAccount))
        {
            file.Execute("INSERT INTO reports VALUES (NULL, $1, $2, $3, $4, substr($5, 1, $6))",
                accountId, (int)report.ReportType, report.ReportTime, report.Value, report.Comment ?? "", MaxCommentLength);
        }

        // SQLite takes OFFSET only after a LIMIT, and -1 means no limit. With 48 reports stored
        // and 5 added, the newest 50 are skipped and the oldest 3 deleted.
        file.Execute(
            "DELETE FROM reports WHERE id IN (SELECT id FROM reports WHERE account_id = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)",
            accountId, KeptPerAccount);
    }

    public List<ReportData> Of(long accountId) => file.Rows(
        "SELECT type, time, value, comment FROM reports WHERE account_id = $1 ORDER BY id",
        row => new ReportData
        {
            ReportType = (ReportType)row.GetInt32(0),
            ReportTime = row.GetInt64(1),
            Value = row.GetInt64(2),
            Comment = row.GetString(3),
        },
        accountId);
}
