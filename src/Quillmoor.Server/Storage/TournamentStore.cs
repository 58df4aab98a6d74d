/*
 * Splits a tournament's players into groups by league and keeps each player's stage, time and
 * result. AddEntry picks the group, FindEntry returns the entry that RaiseScore and BookResult
 * work on, and Standings ranks a group without its banned players. Results belong to a player but
 * finality to the group, so the first result booked marks the group final for everyone in it.
 */
namespace Quillmoor.Server.Storage;

/// <summary>The groups of every tournament, with their players' scores and results.</summary>
internal sealed class TournamentStore(SqliteFile file)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS tournament_groups (
            id INTEGER PRIMARY KEY,
            tournament_id INTEGER NOT NULL,
            league INTEGER NOT NULL,
            is_final INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS groups_by_league ON tournament_groups (tournament_id, league);
        CREATE TABLE IF NOT EXISTS tournament_entries (
            id INTEGER PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts,
            group_id INTEGER NOT NULL REFERENCES tournament_groups,
            joined_at INTEGER NOT NULL,
            stage INTEGER NOT NULL DEFAULT 1,
            seconds_to_stage INTEGER NOT NULL DEFAULT 0,
            result TEXT);
        CREATE INDEX IF NOT EXISTS entries_by_account ON tournament_entries (account_id);
        CREATE INDEX IF NOT EXISTS entries_by_group ON tournament_entries (group_id);
        """;

    /// <summary>
    /// Null means that the player has not joined. The schema does not forbid a second entry in the
    /// same tournament, and SingleOrDefault would throw on one, so look here before calling
    /// AddEntry. CROSS JOIN makes SQLite start from the account's few entries.
    /// </summary>
    public TournamentEntry? FindEntry(long accountId, long tournamentId) => file.Rows(
        """
        SELECT e.id, g.id, e.joined_at, g.is_final, e.result
        FROM tournament_entries e CROSS JOIN tournament_groups g ON g.id = e.group_id
        WHERE e.account_id = $1 AND g.tournament_id = $2
        """,
        row => new TournamentEntry(
            row.GetInt64(0), tournamentId, row.GetInt64(1), row.GetInt64(2), row.GetBoolean(3), row.GetValue(4) as string),
        accountId, tournamentId).SingleOrDefault();

    /// <summary>Puts the player into the league's newest group, or into a new one when that is full.</summary>
    public void AddEntry(long accountId, long tournamentId, League league, int groupSize, long now)
    {
        // Null when the league has no group yet, which opens the first one below.
        var group = file.Number(
            "SELECT max(id) FROM tournament_groups WHERE tournament_id = $1 AND league = $2", tournamentId, (int)league);
        // With a groupSize of 20, the twentieth player still finds 19 entries and joins; the next
        // finds 20 and opens a new group.
        if (group == null || file.Number("SELECT count(*) FROM tournament_entries WHERE group_id = $1", group) >= groupSize)
            group = file.Number("INSERT INTO tournament_groups VALUES (NULL, $1, $2, 0) RETURNING id", tournamentId, (int)league);

        file.Execute(
            "INSERT INTO tournament_entries (account_id, group_id, joined_at) VALUES ($1, $2, $3)", accountId, group, now);
    }

    /// <summary>
    /// Stage and time change together, and only for a higher stage. After stage 5 in 300 seconds,
    /// stage 5 in 200 changes nothing, while stage 6 replaces both. The group's finality is not
    /// tested here; callers can read it from the entry.
    /// </summary>
    public void RaiseScore(TournamentEntry entry, int stage, long seconds) => file.Execute(
        "UPDATE tournament_entries SET stage = $2, seconds_to_stage = $3 WHERE id = $1 AND stage < $2", entry.Id, stage, seconds);

    /// <summary>The group in rank order. Of two players on one stage, the one who needed less time ranks higher.</summary>
    public List<RankingDataVo> Standings(long groupId) => RankingStore.Number(
        file.Rows(
            """
            SELECT a.id, a.name, a.avatar_id, e.stage
            FROM tournament_entries e JOIN accounts a ON a.id = e.account_id
            WHERE e.group_id = $1 AND NOT a.is_banned
            ORDER BY e.stage DESC, e.seconds_to_stage, e.id
            """,
            RankingStore.ReadRow, groupId),
        firstRank: 1);

    /// <summary>
    /// The entry passed in keeps its old values; FindEntry shows the new ones.
    /// </summary>
    public void BookResult(TournamentEntry entry, string result)
    {
        file.Execute("UPDATE tournament_entries SET result = $2 WHERE id = $1", entry.Id, result);
        file.Execute("UPDATE tournament_groups SET is_final = 1 WHERE id = $1", entry.GroupId);
    }
}
