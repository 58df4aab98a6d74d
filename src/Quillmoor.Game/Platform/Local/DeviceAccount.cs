using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Game.Platform.Local;

/// <summary>
/// The one account of a desktop: a random secret in a file that only its owner can read. It lies beside the preferences
/// and not in them, because a move to another account wipes those and then signs in with it again.
/// </summary>
public sealed class DeviceAccount(string dataFolder) : ISignIn
{
    public const string FileName = "device.key";
    public const string SpareSuffix = ".spare";

    private const string AccountName = "device";
    private const int SecretHexDigits = 256 / 4;

    private string? secret;

    public bool IsConnected => secret is not null;

    public string? CurrentAccount => IsConnected ? AccountName : null;

    /// <summary>Makes the secret on first use. It is kept twice, and either file mends the other.</summary>
    public static string ReadSecret(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var (stored, spare) = (TryRead(path), TryRead(path + SpareSuffix));
        var secret = stored ?? spare ?? RandomNumberGenerator.GetHexString(SecretHexDigits, lowercase: true);
        if (stored is null)
            PrivateFiles.Replace(path, Encoding.ASCII.GetBytes(secret));
        if (spare is null)
            PrivateFiles.Replace(path + SpareSuffix, Encoding.ASCII.GetBytes(secret));
        return secret;
    }

    public void Connect(Action<ConnectionResult> answer) => MainThread.Post(() => answer(TryConnect()));

    public void LoadDeviceAccounts(Action<IReadOnlyList<string>> answer) => MainThread.Post(() => answer([AccountName]));

    public void LoadToken(string scope, Action<string?> answer) => MainThread.Post(() => answer(secret));

    private static string? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        var stored = File.ReadAllText(path).Trim();
        if (stored.Length == SecretHexDigits && stored.All(char.IsAsciiHexDigit))
            return stored;

        Log.Warning("The device's key is damaged and was set aside.");
        File.Move(path, path + ".damaged", overwrite: true);
        return null;
    }

    private ConnectionResult TryConnect()
    {
        try
        {
            secret = ReadSecret(dataFolder);
            return ConnectionResult.SUCCESS;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device's key is out of reach: {failure.Message}");
            return ConnectionResult.INTERNAL_ERROR;
        }
    }
}
