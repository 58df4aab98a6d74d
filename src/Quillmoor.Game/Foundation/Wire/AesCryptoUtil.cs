/*
 * Encrypts and decrypts text and whole records through a shared Envelope, whose key comes from two
 * settings, the pass phrase and the Base64 salt. Encrypt and GetEncryptedDataForJson take text as
 * it is, while Seal and TryOpen also convert records to and from JSON. A missing setting throws an
 * InternalException.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Foundation.Wire;

/// <summary>The game's own <see cref="Envelope"/>, keyed from its settings. Safe on any thread of a running game.</summary>
public static class AesCryptoUtil
{
    public const string IV = "IV";
    public const string ENCRYPTED_MESSAGE = "ENCRYPTED_MESSAGE";

    private static readonly PerRun<Envelope> envelope = new(() => new Envelope(SHARED_SECRET, GetSalt()));

    private static string SHARED_SECRET => RequiredSetting(Envelope.PassPhraseSetting);

    public static byte[] GetSalt() => Convert.FromBase64String(RequiredSetting(Envelope.SaltSetting));

    /// <summary>
    /// Runs the full 1024-round derivation on each call and yields the same 16 bytes that the
    /// envelope derives for itself.
    /// </summary>
    public static byte[] GenerateKey() => Envelope.DeriveKey(SHARED_SECRET, GetSalt());

    /// <summary>
    /// A fresh random IV is drawn for each call, so equal messages give different results and
    /// Decrypt needs both entries.
    /// </summary>
    public static Dictionary<string, string> Encrypt(string message)
    {
        var encrypted = GetEncryptedDataForJson(message);
        return new() { [ENCRYPTED_MESSAGE] = encrypted.Data, [IV] = encrypted.Iv };
    }

    public static EncryptedData GetEncryptedDataForJson(string dataJson) => envelope.Value.Encrypt(dataJson);

    /// <summary>Throws on damaged texts; see <see cref="Envelope.IsUnreadable"/>.</summary>
    public static string Decrypt(string cipherB64, string ivB64) => envelope.Value.Decrypt(cipherB64, ivB64);

    /// <inheritdoc cref="Envelope.Seal"/>
    public static string Seal<T>(T record) => envelope.Value.Seal(record);

    /// <inheritdoc cref="Envelope.TryOpen"/>
    public static bool TryOpen<T>(string? body, [NotNullWhen(true)] out T? record) where T : class =>
        envelope.Value.TryOpen(body, out record);

    private static string RequiredSetting(string key) =>
        Application.Setting(key) ?? throw new InternalException($"The setting {key} is missing.");
}
