/*
 * Gathers what the client needs to talk to the server and to report trouble: base addresses,
 * relative call paths, ready-made error bodies, bare message codes and fallback texts. A call's
 * full address is a base address followed by a path. Errors exist in two forms that are not
 * interchangeable, a JSON object with a message field and the bare code that such a field holds.
 */
namespace Quillmoor.Game.Foundation;

// Addresses, server paths and message codes.
public static partial class Constants
{
    /// <summary>
    /// Both server addresses end in a slash and the call paths start without one, so that joining
    /// them yields exactly one slash between them.
    /// </summary>
    public const string LIVE_SERVER_URL = "https://play.quillmoor.example/quillmoor/";
    public const string TEST_SERVER_URL = "https://test.quillmoor.example/quillmoor/";
    public const string PRIVACY_POLICY_URL = "https://play.quillmoor.example/quillmoor_privacy.html";
    public const string TERMS_AND_CONDITIONS_URL = "https://play.quillmoor.example/quillmoor_tos.html";
    public const string IOS_APP_ID = "0";

    public const string API_CALL_LEAGUE_TOURNAMENTS = "api/game/tournaments";
    public const string API_CALL_LEAGUE_START = "api/game/startTournament";
    public const string API_CALL_LEAGUE_RANKINGS = "api/game/tournamentRankings";
    public const string API_CALL_LEAGUE_RESULT = "api/game/tournamentResult";

    // Shaped like the server's error bodies, so that they are translated and shown the same way.
    public const string MESSAGE_JSON_RELOGIN = """{ "message": "error.account.relogin" }""";
    public const string MESSAGE_JSON_BANNED = """{ "message": "error.account.userBanned" }""";
    public const string MESSAGE_JSON_NEED_INTERNET = """{ "message": "error.needInternetAtFirstStart" }""";
    public const string MESSAGE_JSON_LOGIN_FAILED = """{ "message": "error.loginFailed" }""";
    public const string MESSAGE_JSON_NEED_APP_UPDATE = """{ "message": "error.needAppUpdate" }""";
    public const string MESSAGE_JSON_ANDROID_NO_TOKEN = """{ "message": "error.androidLogin.noToken" }""";
    public const string MESSAGE_JSON_ANDROID_NO_CONNECTION = """{ "message": "error.androidLogin.noConnection" }""";
    /// <summary>
    /// The code inside is worded differently from the name; the string tables have to use the code.
    /// </summary>
    public const string MESSAGE_JSON_VIP_LEVEL_UPDATE_ERROR = """{ "message": "error.vipLevelCheat" }""";
    public const string MESSAGE_JSON_NEED_DEVICE_ACCOUNT = """{ "message": "error.needAndroidAccount" }""";
    /// <summary>
    /// A JSON body like those above, although its name lacks JSON. PERMISSIONS_MESSAGE_ERROR holds
    /// the same code on its own.
    /// </summary>
    public const string MESSAGE_NEED_PERMISSIONS = """{ "message": "error.android.needPermissions" }""";

    /// <summary>
    /// From here on the values are bare codes; code that parses a JSON body cannot read them.
    /// </summary>
    public const string MESSAGE_CODE_ERROR_NETWORK_ERROR = "error.networkError";
    public const string MESSAGE_CODE_ERROR_SERVER_UNREACHABLE = "error.serverUnreachable";
    public const string MESSAGE_CODE_UPDATEPLAYER_VIP_CALLBACK = "updatePlayer.currentVipPoints";
    public const string PERMISSIONS_MESSAGE_ERROR = "error.android.needPermissions";
    public const string PERMISSIONS_MESSAGE_ACCOUNT_NEEDED = "error.android.needAccountPermission";
    public const string PERMISSIONS_MESSAGE_STORAGE_NEEDED = "error.android.needStoragePermission";

    // Shown when the string tables are not loaded yet.
    public const string PERMISSIONS_ERROR_DEFAULT = "The permissions must be granted in order to play Quillmoor.";
    public const string PERMISSIONS_ACCOUNT_DEFAULT =
        "Please allow the \"Contacts\" permission in the app settings in order to gain access to your Google account.";
    /// <summary>
    /// The two pieces are joined at compile time. The space at the end of the first keeps
    /// "settings" and "in" apart.
    /// </summary>
    public const string PERMISSIONS_STORAGE_DEFAULT =
        "Please allow the \"Storage\" permission in the app settings "
        + "in order to save and load additional game data on your device.";
}
