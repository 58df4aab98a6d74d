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

    public Account Create(long avatarId)
    {
        var id = file.Number("INSERT INTO accounts DEFAULT VALUES RETURNING id")!.Value;
        var account = new Account { Id = id, Name = PlayerName.Default(id), AvatarId = avatarId };
        Save(account);
        return account;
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
