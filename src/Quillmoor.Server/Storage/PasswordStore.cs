namespace Quillmoor.Server.Storage;

/// <summary>Password hashes, and the recent attempts at them that did not succeed.</summary>
internal sealed class PasswordStore(SqliteFile file)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS passwords (account_id INTEGER PRIMARY KEY REFERENCES accounts, hash TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS password_attempts (
            id INTEGER PRIMARY KEY AUTOINCREMENT, caller_id INTEGER NOT NULL, target_id INTEGER, time INTEGER NOT NULL);
        """;

    public string? GetHash(long? accountId) => file.Text("SELECT hash FROM passwords WHERE account_id = $1", accountId);

    public void SetHash(long accountId, string hash) =>
        file.Execute("INSERT OR REPLACE INTO passwords VALUES ($1, $2)", accountId, hash);

    /// <summary>Replaces the account's hash only while it is still the old one.</summary>
    /// <returns>Whether it was.</returns>
    public bool ReplaceHash(long accountId, string oldHash, string newHash) =>
        file.Execute("UPDATE passwords SET hash = $3 WHERE account_id = $1 AND hash = $2", accountId, oldHash, newHash) == 1;

    /// <summary>Counts the attempts that the caller has made, at any name.</summary>
    public long CountAttemptsBy(long callerId) =>
        file.Number("SELECT count(*) FROM password_attempts WHERE caller_id = $1", callerId) ?? 0;

    /// <summary>Counts the attempts at the account's name, by any caller.</summary>
    public long CountAttemptsAt(long targetId) =>
        file.Number("SELECT count(*) FROM password_attempts WHERE target_id = $1", targetId) ?? 0;

    public long AddAttempt(long callerId, long? targetId, long time) =>
        file.Number("INSERT INTO password_attempts VALUES (NULL, $1, $2, $3) RETURNING id", callerId, targetId, time)!.Value;

    public void RemoveAttempt(long id) => file.Execute("DELETE FROM password_attempts WHERE id = $1", id);

    public void RemoveAttemptsBefore(long time) => file.Execute("DELETE FROM password_attempts WHERE time < $1", time);
}
