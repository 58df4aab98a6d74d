using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Game.Foundation.Wire;

/// <summary>
/// The cipher of confidential bodies and stored records: AES-128-CBC under a key derived from the pass phrase and salt
/// that game and server share. Safe on any thread; the game reaches its own through <c>AesCryptoUtil</c>.
/// </summary>
public sealed class Envelope(string passPhrase, byte[] salt)
{
    public const string PassPhraseSetting = "Envelope:PassPhrase";
    public const string SaltSetting = "Envelope:Salt";

    private const int KeyIterations = 1024;
    private const int BlockBytes = 16;

    private readonly byte[] key = DeriveKey(passPhrase, salt);

    public Envelope(string passPhrase, string saltBase64) : this(passPhrase, Convert.FromBase64String(saltBase64))
    {
    }

    public static byte[] DeriveKey(string passPhrase, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, KeyIterations, HashAlgorithmName.SHA1, BlockBytes);

    /// <summary>Whether an error is one of those that reading a damaged or foreign envelope raises.</summary>
    public static bool IsUnreadable(Exception error) =>
        error is FormatException or CryptographicException or JsonException or InvalidDataException;

    public EncryptedData Encrypt(string text)
    {
        using var aes = CreateCipher();
        var iv = RandomNumberGenerator.GetBytes(BlockBytes);
        var cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv);
        return new EncryptedData { Data = Convert.ToBase64String(cipher), Iv = Convert.ToBase64String(iv) };
    }

    public string Decrypt(string cipherB64, string ivB64)
    {
        var iv = Convert.FromBase64String(ivB64);
        if (iv.Length != BlockBytes)
            throw new CryptographicException($"The initialisation vector has {iv.Length} bytes instead of {BlockBytes}.");

        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherB64), iv));
    }

    /// <summary>Makes the body of a request or an answer: the JSON of the envelope around the record's JSON.</summary>
    public string Seal<T>(T record) => JsonUtil.Serialize(Encrypt(JsonUtil.Serialize(record)));

    /// <summary>Reads a body made by <see cref="Seal"/>; false for anything else.</summary>
    public bool TryOpen<T>(string? body, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            var sealedText = JsonUtil.Deserialize<EncryptedData>(body);
            record = sealedText is { IsEmpty: false } ? JsonUtil.Deserialize<T>(Decrypt(sealedText.Data, sealedText.Iv)) : null;
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            record = null;
        }

        return record != null;
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
