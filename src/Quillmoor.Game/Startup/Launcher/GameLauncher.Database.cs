/*
 * Finds the balancing database and hands it to Initialize. InitializeDatabase reads the device's
 * copy on a worker, and OnDatabaseDecrypted compares its version with the one the server
 * announced: it starts with the copy, asks the server for a new one, or stops with a message. A
 * download is read on a worker by ReadDownload and judged back on the main thread by
 * OnDatabaseRequestDecrypted. CurrentPlayer must be initialized beforehand, since its DbVersion is
 * written here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quillmoor.Game.Startup.Launcher;

public sealed partial class GameLauncher
{
    // A longer text is a copy from before the database was compressed.
    private const int LongestStoredDatabase = 400_000;

    /// <summary>Null when there is no copy or it cannot be read; either way the server has one.</summary>
    private static ServerDataCollection? ReadStoredDatabase(KeyValuePair<string, string> stored)
    {
        // The pair holds the encrypted text as its key and the IV as its value, just as
        // ReadDownload builds it, so this measures the encrypted text. A text of exactly 400,000
        // characters is still read.
        if (stored.Key.Length > LongestStoredDatabase)
        {
            DebugMessage.Log("still using uncompressed version of DB. Force new load.");
            return null;
        }

        // An empty text returns null without a warning. A failure that the filter accepts falls
        // through to the warning below; one that it does not accept leaves the method and reaches
        // Attempt by way of OnWorker, which ends the start.
        try
        {
            var json = PlayerPrefsDB.LoadDecryptedDataBase(stored);
            DebugMessage.Log(">> Decrypted local database");
            if (string.IsNullOrEmpty(json))
                return null;
            if (TryGetDatabaseFromJson(json, out var local))
                return local;
        }
        catch (Exception failure) when (Envelope.IsUnreadable(failure))
        {
        }

        DebugMessage.LogWarningFormat("{0}: Local database is not empty but can't be successfully loaded!", nameof(GameLauncher));
        return null;
    }

    private static Download ReadDownload(string jsonResponse)
    {
        DebugMessage.Log(">> Encrypted database request success");
        var envelope = JsonUtil.Deserialize<EncryptedData>(jsonResponse) ?? new EncryptedData();
        DebugMessage.Log(">> aes crypto decrypt");
        var json = PlayerPrefsDB.LoadDecryptedDataBase(new(envelope.Data, envelope.Iv));
        DebugMessage.Log(">> decrypt done");
        // Only the parsing is guarded here. A failure to read the envelope or to decrypt it goes
        // on to Attempt and ends the start, whereas text that decrypts but does not fit
        // ServerDataCollection leads to the request for a newer version. Empty text, or text that
        // reads as nothing, gives neither a database nor the flag, and shows databaseReadFailed.
        try
        {
            return new Download(envelope, TryGetDatabaseFromJson(json, out var database) ? database : null, IsOfUnknownForm: false);
        }
        catch (JsonException)
        {
            return new Download(envelope, null, IsOfUnknownForm: true);
        }
    }

    /// <summary>False for an empty text and for one that reads as nothing. A text of another form throws.</summary>
    private static bool TryGetDatabaseFromJson(string? decryptedDatabaseJson, [NotNullWhen(true)] out ServerDataCollection? database)
    {
        database = null;
        if (string.IsNullOrEmpty(decryptedDatabaseJson))
        {
            DebugMessage.LogWarningFormat("{0}: Got null or empty database content!", nameof(GameLauncher));
            return false;
        }

        database = JsonUtil.Deserialize<ServerDataCollection>(decryptedDatabaseJson);
        if (database is null)
            DebugMessage.LogWarningFormat("{0}: Couldn't deserialize database!", nameof(GameLauncher));
        return database is not null;
    }

    private void InitializeDatabase(int onlineDbVersion)
    {
        ShowStep("loadingProgress50", 0.5f);
        var stored = PlayerPrefsDB.GetPlayerPrefsDatabase();
        OnWorker(() => ReadStoredDatabase(stored), local => OnDatabaseDecrypted(onlineDbVersion, local));
    }

    private void OnDatabaseDecrypted(int onlineDbVersion, ServerDataCollection? loadedLocalDatabase)
    {
        if (onlineDbVersion >= 0)
            DebugMessage.Log(">> online Db version > -1");

        // With a copy of version 12, an announced 11 or 12 starts from the copy and 13 downloads.
        // Offline the announced version is -1, so a copy of version 0 or later is good enough and
        // the download branch is out of reach.
        if (loadedLocalDatabase is not null && loadedLocalDatabase.dbVersion >= onlineDbVersion)
        {
            DebugMessage.Log(">> Init with local database");
            CurrentPlayer.DbVersion = loadedLocalDatabase.dbVersion;
            Initialize(loadedLocalDatabase);
        }
        else if (onlineDbVersion >= 0)
        {
            DebugMessage.Log(">> Get encrypted database from server");
            CurrentPlayer.DbVersion = onlineDbVersion;
            GetEncryptedDatabaseFromServer();
        }
        else
        {
            DebugMessage.LogWarningFormat(
                "{0}: Got no online db version and don't have a locally saved database. This may only happen on first app start!",
                nameof(GameLauncher));
            // The start counts as the first until one has reached the end of FinishInitialization,
            // where the key behind isInitialAppStart is written.
            ShowStep(isInitialAppStart ? "loadingFailed" : "initDatabaseFailed", 0);
            if (isInitialAppStart)
                ShowInfoPopup(Constants.MESSAGE_JSON_NEED_INTERNET);
        }

        // Added to the text that OnCreated has set. When there is no database at all, DbVersion
        // was not touched above, and the label shows what CurrentPlayer already held.
        versionInfoText.Text += Invariant($":{CurrentPlayer.DbVersion}");
    }

    private void GetEncryptedDatabaseFromServer()
    {
        ShowStep("loadingProgress60", 0.6f);
        Backend.GetJson("api/game/encryptedData", null, OnEncryptedDatabaseRequestSuccess, OnDatabaseRequestError);
    }

    private void OnEncryptedDatabaseRequestSuccess(string jsonResponse)
    {
        ShowStep("loadingProgress65", 0.65f);
        OnWorker(() => ReadDownload(jsonResponse), OnDatabaseRequestDecrypted);
    }

    private void OnDatabaseRequestDecrypted(Download download)
    {
        if (download.Database is { } database)
        {
            // Only now, so that a bad download never replaces a good copy.
            DebugMessage.Log(">> Save encrypted database");
            PlayerPrefsDB.SaveEncryptedDatabase(download.Envelope);
            DebugMessage.Log(">> TryGet done");
            Initialize(database);
        }
        else if (download.IsOfUnknownForm)
        {
            ShowNewVersionNeeded();
        }
        else
        {
            ShowStep("databaseReadFailed", 0);
        }
    }

    private void OnDatabaseRequestError(string jsonResponse)
    {
        DebugMessage.LogWarningFormat("{0}: Failed to load database from server! Error: {1}", nameof(GameLauncher), jsonResponse);
        // The start ends here with this text, while OnFrame lets the bar slide back to empty. The
        // stored copy stays as it was.
        ShowStep("downloadingDatabaseFailed", 0);
    }

    /// <param name="IsOfUnknownForm">It arrived whole, but was written for a newer version of the game.</param>
    private sealed record Download(EncryptedData Envelope, ServerDataCollection? Database, bool IsOfUnknownForm);
}
