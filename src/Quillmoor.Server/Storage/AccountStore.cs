using System.Text.Json;

namespace Quillmoor.Server.Storage;

/// <summary>The accounts, and the player record that each one uploaded last.</summary>
public sealed class AccountStore
{
    // An account is the JSON in "state"; the other columns repeat what names and rankings are searched by.
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name TEXT,
            name_key TEXT UNIQUE,
            avatar_id INTEGER,
            max_stage INTEGER,
            photo_count INTEGER,
            is_banned INTEGER,
            is_ranked INTEGER,
            state TEXT);
        CREATE TABLE IF NOT EXISTS records (account_id INTEGER PRIMARY KEY REFERENCES accounts, json TEXT NOT NULL);
        """;

    private readonly SqliteFile file;

    internal AccountStore(SqliteFile file) => this.file = file;

    public Account Create(long avatarId, long now)
    {
        var id = file.Number("INSERT INTO accounts DEFAULT VALUES RETURNING id")!.Value;
        var account = new Account { Id = id, CreatedAt = now, Name = PlayerName.Default(id), AvatarId = avatarId };
        Save(account);
        return account;
    }

    /// <summary>
    /// Dates the accounts of an older server, which did not note when it made them, by the earliest time at which that
    /// server noted something of its own about each one: that it paid an achievement, began a login streak or let it join a
    /// tournament. What the game sent, such as its play time, proves nothing. An account without such a trace is dated now.
    /// </summary>
    /// <returns>How many there were.</returns>
    public int DateUndated(long now)
    {
        var undated = file.Rows(
            "SELECT id FROM accounts WHERE state NOT NULL AND json_type(state, '$.CreatedAt') IS NULL", row => row.GetInt64(0));
        foreach (var account in undated.Select(Get))
        {
            var joined = file.Number("SELECT min(joined_at) FROM tournament_entries WHERE account_id = $1", account.Id);
            account.CreatedAt = Math.Min(now, account.OwnDates().Append(joined ?? now).Min());
            Save(account);
        }

        return undated.Count;
    }

    public Account Get(long id) => JsonSerializer.Deserialize<Account>(
        file.Text("SELECT state FROM accounts WHERE id = $1", id)
        ?? throw new KeyNotFoundException($"No account has the id {id}."))!;

    /// <summary>The id of the account with this name, however it is capitalised.</summary>
    public long? FindByName(string name) =>
        PlayerName.IsValid(name) ? file.Number("SELECT id FROM accounts WHERE name_key = $1", PlayerName.Key(name)) : null;

    public void Save(Account account) => file.Execute(
        """
        UPDATE accounts
        SET name = $2, name_key = $3, avatar_id = $4, max_stage = $5, photo_count = $6, is_banned = $7, is_ranked = $8, state = $9
        WHERE id = $1 AND state IS NOT $9
        """,
        account.Id, account.Name, PlayerName.Key(account.Name), account.AvatarId, account.MaxStage, account.PhotoCount,
        account.IsBanned, account.IsRanked, JsonSerializer.Serialize(account));

    /// <summary>The record as it was uploaded, or null before the first upload.</summary>
    public PlayerData? GetRecord(long id) =>
        JsonUtil.Deserialize<PlayerData>(file.Text("SELECT json FROM records WHERE account_id = $1", id));

    public void SaveRecord(long id, PlayerData record) => file.Execute(
        "INSERT INTO records VALUES ($1, $2) ON CONFLICT DO UPDATE SET json = $2", id, JsonUtil.Serialize(record));
}
