using System.Globalization;
using System.Security.Cryptography;

namespace Quillmoor.Server.Accounts;

/// <summary>
/// Salted PBKDF2 hashes. Each names its own cost, so raising the setting leaves old passwords valid until they are hashed
/// anew.
/// </summary>
internal sealed class PasswordHasher(int iterations)
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    private readonly byte[] standInSalt = RandomNumberGenerator.GetBytes(SaltBytes);

    public string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var hash = Derive(password, salt, iterations);
        return FormattableString.Invariant($"{iterations}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(hash)}");
    }

    /// <summary>
    /// Whether the password is the one whose hash is stored. Without a hash it is hashed all the same and fails, so that the
    /// time of an answer does not tell which names have a password, or an account.
    /// </summary>
    public bool Verify(string password, string? storedHash)
    {
        if (storedHash == null)
        {
            Derive(password, standInSalt, iterations);
            return false;
        }

        var parts = storedHash.Split(':');
        var hash = Derive(password, Convert.FromBase64String(parts[1]), CostOf(storedHash));
        return CryptographicOperations.FixedTimeEquals(hash, Convert.FromBase64String(parts[2]));
    }

    /// <summary>Whether the hash was made at the cost that hashes are made at now, rather than a lower or other one.</summary>
    public bool IsAtCurrentCost(string storedHash) => CostOf(storedHash) == iterations;

    private static int CostOf(string storedHash) =>
        int.Parse(storedHash.AsSpan(0, storedHash.IndexOf(':')), CultureInfo.InvariantCulture);

    private static byte[] Derive(string password, byte[] salt, int cost) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, cost, HashAlgorithmName.SHA256, HashBytes);
}
