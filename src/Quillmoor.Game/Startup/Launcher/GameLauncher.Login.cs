/*
 * Signs the player in, settles which player record this run uses, and goes on to
 * InitializeDatabase. The server's answer is decrypted on a worker and weighed against the
 * device's record on the main thread; if the sign-in fails, the device's record is used alone, or
 * a message ends the start. Either way InitializePlayerDataController has to run before
 * InitializeDatabase, which writes to CurrentPlayer.
 */
namespace Quillmoor.Game.Startup.Launcher;

public sealed partial class GameLauncher
{
    private const int UnknownDbVersion = -1;

    private static void InitializePlayerDataController(PlayerData playerData, int serverVipPoints)
    {
        AudioController.PlayMusic(Constants.SOUND_MUSIC_LOADINGSCREEN, false);
        playerData.Player.LastPlatform = DevicePlatform.Name;
        PlayerPrefsDB.SaveEncryptedPlayer(playerData);
        CurrentPlayer.Initialize(playerData, serverVipPoints);
    }

    /// <summary>
    /// Only the message fields are compared. The known text must be valid JSON, as its result is
    /// used without a null check.
    /// </summary>
    private static bool HaveSameMessage(string? error, string known) =>
        JsonUtil.TryDeserialize(error, out ErrorData? parsed)
        && parsed.Message == JsonUtil.Deserialize<ErrorData>(known)!.Message;

    private void Login() => SignIn.Login(OnLoginSuccess, error => Attempt(() => OnLoginError(error)));

    private void OnLoginSuccess(string jsonResponse)
    {
        ShowStep("loadingProgress40", 0.4f);
        OnWorker(
            () => AesCryptoUtil.TryOpen(jsonResponse, out PlayerData? record)
                ? record
                : throw new InvalidDataException("The answer to the sign-in cannot be read."),
            OnCheckServerPlayerData);
    }

    private void OnCheckServerPlayerData(PlayerData serverPlayerData)
    {
        // Taken before Reconcile, which may overwrite Vip in this same object. If the server says
        // 5 and the device has shown 3, the record goes on with 3 while CurrentPlayer.Initialize
        // still receives 5.
        var serverVipPoints = serverPlayerData.Player.Vip;
        var versions = serverPlayerData.VersionInfo;
        // The rescue has to read the device's record and server mark before MakeWayForNewPlayer
        // sets the one aside and rewrites the other.
        var rescued = RecordChoice.RescueProgress(serverPlayerData);
        if (serverPlayerData.Player.IsCreated && rescued is null)
            DeviceRecord.MakeWayForNewPlayer();

        if (AppVersion.IsAppUpdateNeeded(Application.Version, versions.MinAppVersion))
        {
            ShowNewVersionNeeded();
            return;
        }

        if (rescued is not null)
        {
            ShowNotice("error.accountLost", () => Attempt(() => GoOnWith(rescued)));
            return;
        }

        var chosen = serverPlayerData.Player.IsCreated ? serverPlayerData : RecordChoice.Reconcile(serverPlayerData);
        TellOfDamage(() => GoOnWith(chosen));

        // The versions and VIP points come from the server's answer even when the record is the
        // device's.
        void GoOnWith(PlayerData record)
        {
            FeatureFlags.Initialize(record.Features);
            InitializePlayerDataController(record, serverVipPoints);
            InitializeDatabase(versions.DbVersion);
        }
    }

    private void OnLoginError(string? jsonResponse)
    {
        DebugMessage.LogFormat("{0}: Error while logging in. Trying to play offline now.", nameof(GameLauncher));
        if (DeviceRecord.GetLocalPlayerData() is { } local)
        {
            local.PendingItems = [];
            InitializePlayerDataController(local, 0);
            // The unknown version makes OnDatabaseDecrypted settle for the stored copy.
            InitializeDatabase(UnknownDbVersion);
        }
        else
        {
            // No record can mean a damaged one, so that notice comes first and the reason for
            // stopping follows on OK.
            TellOfDamage(() => CannotStartOffline(jsonResponse));
        }
    }

    private void CannotStartOffline(string? jsonResponse)
    {
        if (HaveSameMessage(jsonResponse, Constants.MESSAGE_JSON_NEED_APP_UPDATE))
        {
            ShowNewVersionNeeded();
        }
        else
        {
            string[] toldAsTheyAre = [Constants.MESSAGE_JSON_NEED_DEVICE_ACCOUNT, Constants.MESSAGE_JSON_ANDROID_NO_TOKEN];
            // An error that matches neither text is reported as a missing connection.
            var message = toldAsTheyAre.FirstOrDefault(known => HaveSameMessage(jsonResponse, known));
            ShowInfoPopup(message ?? Constants.MESSAGE_JSON_NEED_INTERNET);
        }
    }

    // The device's progress since the last push is gone with a damaged record, which the player has to hear of. The
    // record is set aside as it is read, so the reading comes first.
    private void TellOfDamage(Action goOn)
    {
        if (DeviceRecord.WasDamaged)
            ShowNotice("error.recordSetAside", () => Attempt(goOn));
        else
            goOn();
    }
}
