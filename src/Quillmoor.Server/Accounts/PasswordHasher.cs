using System.Globalization;
using System.Security.Cryptography;

namespace Quillmoor.Server.Accounts;

/// <summary>Salted PBKDF2 hashes. Each names its own cost, so raising the setting leaves old passwords valid.</summary>
sealed class PasswordHasher(int iterations)
{
    const int SaltBytes = 16;
    const int HashBytes = 32;

    public string Hash(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        byte[] hash = Derive(password, salt, iterations);
        return FormattableString.Invariant($"{iterations}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(hash)}");
    }

    public static bool Verify(string password, string storedHash)
    {
        string[] parts = storedHash.Split(':');
        byte[] hash = Derive(password, Convert.FromBase64String(parts[1]), int.Parse(parts[0], CultureInfo.InvariantCulture));
        return CryptographicOperations.FixedTimeEquals(hash, Convert.FromBase64String(parts[2]));
    }

    static byte[] Derive(string password, byte[] salt, int cost) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, cost, HashAlgorithmName.SHA256, HashBytes);
}
