using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Server.Storage;

/// <summary>
/// Which account a device signs in to, and the access token of its last sign-in. Secrets and tokens are long and random,
/// so a fast hash is enough to keep them out of the file.
/// </summary>
internal sealed class DeviceStore(SqliteFile file)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS devices (secret_hash BLOB PRIMARY KEY, account_id INTEGER NOT NULL REFERENCES accounts);
        CREATE TABLE IF NOT EXISTS tokens (
            secret_hash BLOB PRIMARY KEY REFERENCES devices,
            token_hash BLOB NOT NULL UNIQUE,
            account_id INTEGER NOT NULL REFERENCES accounts);
        """;

    public long? AccountOfDevice(string secret) =>
        file.Number("SELECT account_id FROM devices WHERE secret_hash = $1", Hash(secret));

    public long? AccountOfToken(string token) => file.Number("SELECT account_id FROM tokens WHERE token_hash = $1", Hash(token));

    public void Add(string secret, long accountId) =>
        file.Execute("INSERT INTO devices VALUES ($1, $2)", Hash(secret), accountId);

    /// <summary>Makes a new token for the device; its previous one stops working.</summary>
    public string IssueToken(string secret, long accountId)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        file.Execute("INSERT OR REPLACE INTO tokens VALUES ($1, $2, $3)", Hash(secret), Hash(token), accountId);
        return token;
    }

    /// <summary>
    /// Moves the token's device to another account from its next sign-in. The token stays with the old account, because the
    /// running game still holds that account's record.
    /// </summary>
    public void Rebind(string token, long accountId) => file.Execute(
        "UPDATE devices SET account_id = $2 WHERE secret_hash = (SELECT secret_hash FROM tokens WHERE token_hash = $1)",
        Hash(token), accountId);

    private static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
