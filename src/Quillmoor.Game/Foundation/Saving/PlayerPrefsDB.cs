namespace Quillmoor.Game.Foundation.Saving;

/// <summary>Keeps the encrypted player record and the encrypted balancing database in the preferences.</summary>
public static class PlayerPrefsDB
{
    public const string ENCRYPTED_META_DATA = "encryptedMetaData";
    public const string ENCRYPTED_META_DATA_IV = "encryptedMetaDataIV";
    public const string ENCRYPTED_PLAYER = "encryptedPlayer";
    public const string ENCRYPTED_PLAYER_IV = "encryptedPlayerIV";

    private const int SuspiciousGoldTextLength = 4500;

    // Stands for the background save under way. A save that finds another token here has been overtaken and must not write.
    private static readonly PerRun<object?> runningSave = new();
    private static readonly PerRun<bool> wiped = new();

    public static bool IsCurrentlySaving => runningSave.Value != null;

    /// <summary>True after <see cref="Wipe"/>: the record in memory is obsolete and must be neither saved nor sent.</summary>
    public static bool IsWiped => wiped.Value;

    /// <summary>The stored record as it is; its texts are empty when there is none.</summary>
    public static EncryptedData LoadEncryptedPlayer() =>
        new() { Data = Preferences.GetString(ENCRYPTED_PLAYER), Iv = Preferences.GetString(ENCRYPTED_PLAYER_IV) };

    /// <summary>
    /// Null when no record is stored. Throws when it is damaged: unreadable, not whole (<see cref="WholeRecord"/>) or with a
    /// balance that cannot be read. <see cref="Envelope.IsUnreadable"/> tells those failures.
    /// </summary>
    public static PlayerData? LoadPlayer()
    {
        if (LoadEncryptedPlayer() is not { IsEmpty: false } stored)
            return null;

        var record = WholeRecord.Read(AesCryptoUtil.Decrypt(stored.Data, stored.Iv));

        // The balances are texts within the record, which would otherwise fail only later, at every start.
        BigNumber.FromJson(record.Player.Gold);
        BigNumber.FromJson(record.Player.Prestige);
        return record;
    }

    /// <summary>Saves the record as it stands now, in the background. Does nothing while another save is running.</summary>
    public static void SaveEncryptedPlayer(PlayerData playerData)
    {
        if (IsCurrentlySaving || IsWiped || TrySerialize(playerData) is not { } json)
            return;

        var save = runningSave.Value = new object();
        Worker.Run(() =>
        {
            var encrypted = TryEncrypt(json);
            Loom.QueueOnMainThread(() =>
            {
                if (runningSave.Value == save)
                    FinishSave(encrypted);
            });
        });
    }

    /// <summary>Saves the record in place of any running save and returns when it is on disk; false when that failed.</summary>
    public static bool SaveEncryptedPlayerNow(PlayerData playerData)
    {
        if (IsWiped || TrySerialize(playerData) is not { } json || TryEncrypt(json) is not { } encrypted)
            return false;

        FinishSave(encrypted);
        return Preferences.Flush();
    }

    /// <summary>Deletes every preference and refuses all saves for the rest of the run.</summary>
    public static void Wipe()
    {
        wiped.Value = true;
        runningSave.Value = null;
        Preferences.DeleteAll();
        Preferences.Freeze();
        Preferences.Flush();
    }

    /// <summary>The stored database's cipher text (key) and initialisation vector (value), empty when there is none.</summary>
    public static KeyValuePair<string, string> GetPlayerPrefsDatabase() =>
        new(Preferences.GetString(ENCRYPTED_META_DATA), Preferences.GetString(ENCRYPTED_META_DATA_IV));

    /// <summary>The database's JSON. Null for an empty pair; throws when it is damaged. Safe on any thread.</summary>
    public static string? LoadDecryptedDataBase(KeyValuePair<string, string> pair) =>
        string.IsNullOrEmpty(pair.Key) || string.IsNullOrEmpty(pair.Value)
            ? null
            : DecompressBase64String(AesCryptoUtil.Decrypt(pair.Key, pair.Value));

    public static string DecompressBase64String(string compressedText) => CompressedText.Decompress(compressedText);

    public static void SaveEncryptedDatabase(EncryptedData database)
    {
        Preferences.SetString(ENCRYPTED_META_DATA, database.Data);
        Preferences.SetString(ENCRYPTED_META_DATA_IV, database.Iv);
    }

    private static void FinishSave(EncryptedData? encrypted)
    {
        runningSave.Value = null;
        if (encrypted == null)
            return;

        Preferences.SetString(ENCRYPTED_PLAYER, encrypted.Data);
        Preferences.SetString(ENCRYPTED_PLAYER_IV, encrypted.Iv);
    }

    // This step stays on the main thread, because the game goes on changing the record.
    private static string? TrySerialize(PlayerData playerData)
    {
        if (playerData.Player.Gold is { Length: > SuspiciousGoldTextLength } gold)
            DebugMessage.LogWarning("Player Json Gold Length: " + gold.Length);

        return Attempt(() => JsonUtil.Serialize(playerData));
    }

    private static EncryptedData? TryEncrypt(string json) => Attempt(() => AesCryptoUtil.GetEncryptedDataForJson(json));

    private static T? Attempt<T>(Func<T> step) where T : class
    {
        try
        {
            return step();
        }
        catch (Exception failure)
        {
            // Logged in every build: a player who loses progress needs to be able to tell us why.
            Log.Error(
                $"{nameof(PlayerPrefsDB)}: Error while trying to save player locally:\n{failure.Message}\n{failure.StackTrace}");
            return null;
        }
    }
}
