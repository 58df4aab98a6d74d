namespace Quillmoor.Game.Startup.Launcher;

/// <summary>
/// The player record on the device, and the mark of the server that it belongs to. What has to make way is kept under its
/// key with a suffix, where it can still be rescued by hand.
/// </summary>
public static class DeviceRecord
{
    public const string ServerMarkKey = "trgtSrv";
    public const string ServerMarkIvKey = "trgtSrvIV";
    public const string DamagedSuffix = ".damaged";
    public const string ReplacedSuffix = ".replaced";

    private static readonly string[] RecordKeys = [PlayerPrefsDB.ENCRYPTED_PLAYER, PlayerPrefsDB.ENCRYPTED_PLAYER_IV];
    private static readonly PerRun<bool> wasDamaged = new();

    /// <summary>Whether the record may be this server's: there is no mark yet, or one that names this server.</summary>
    public static bool IsOfCurrentServer => Mark.IsEmpty || ReadMark(Mark) == WebRequest.BASE_URL;

    private static EncryptedData Mark =>
        new() { Data = Preferences.GetString(ServerMarkKey), Iv = Preferences.GetString(ServerMarkIvKey) };

    /// <summary>
    /// True once this run has set a damaged record aside: the device's progress since the last push to the server is lost,
    /// and the player is to be told.
    /// </summary>
    public static bool WasDamaged => wasDamaged.Value;

    /// <summary>Null when there is none, or none that can be read.</summary>
    public static PlayerData? GetLocalPlayerData()
    {
        try
        {
            return PlayerPrefsDB.LoadPlayer();
        }
        catch (Exception failure) when (Envelope.IsUnreadable(failure))
        {
            Log.Warning($"The saved game on this device is damaged and was set aside: {failure.Message}");
            SetAside(DamagedSuffix, RecordKeys);
            wasDamaged.Value = true;
            return null;
        }
    }

    public static void MakeWayForNewPlayer()
    {
        SetRecordAside();
        SaveLastConnectedServer();
    }

    public static void SetRecordAside() => SetAside(ReplacedSuffix, RecordKeys);

    /// <summary>
    /// Marks the current server as the record's; true when the mark named another one. A mark that cannot be read names
    /// none, and is written anew: whose the record is, its player then tells.
    /// </summary>
    public static bool SwitchToCurrentServer()
    {
        var marked = Mark.IsEmpty ? null : ReadMark(Mark);
        if (marked != WebRequest.BASE_URL)
            SaveLastConnectedServer();
        return marked != null && marked != WebRequest.BASE_URL;
    }

    private static void SaveLastConnectedServer()
    {
        var mark = AesCryptoUtil.GetEncryptedDataForJson(WebRequest.BASE_URL);
        Preferences.SetString(ServerMarkKey, mark.Data);
        Preferences.SetString(ServerMarkIvKey, mark.Iv);
    }

    // A damaged IV garbles the text without making it fail, so a mark that names no server counts as unreadable too.
    private static string? ReadMark(EncryptedData mark)
    {
        try
        {
            var marked = AesCryptoUtil.Decrypt(mark.Data, mark.Iv);
            return IsServerAddress(marked) ? marked : throw new InvalidDataException("The mark names no server.");
        }
        catch (Exception failure) when (Envelope.IsUnreadable(failure))
        {
            Log.Warning($"The mark of the last server is damaged and was set aside: {failure.Message}");
            SetAside(DamagedSuffix, [ServerMarkKey, ServerMarkIvKey]);
            return null;
        }
    }

    private static bool IsServerAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    private static void SetAside(string suffix, string[] keys)
    {
        foreach (var key in keys.Where(Preferences.HasKey))
        {
            Preferences.SetString(key + suffix, Preferences.GetString(key));
            Preferences.DeleteKey(key);
        }
    }
}
