/*
 * Holds the keys under which flags, settings and the last seen state are kept on behalf of the
 * player. Most are complete keys; the settings also have a prefix and two suffixes from which
 * further keys can be put together.
 */
namespace Quillmoor.Game.Foundation;

// Keys of the preferences store. Changing one loses what players have stored under it.
public static partial class Constants
{
    public const string APP_SUCCESSFULLY_STARTED = "AppStartedSuccessfully";
    public const string PP_REGISTERED_NOTIFICATIONS = "RegisteredNotifications";
    public const string PP_TOGGLE_AMOUNT_INDEX = "ToggleAmountIndex";
    public const string PP_BANNED_ACC_ID = "ea98h08b76b927f6";
    public const string PP_DID_RATE_APP = "DidRateApp";
    public const string PP_LAST_RATE_APP_SHOWN = "LastRateAppShown";
    public const string PP_DID_SHOW_COMPANION_FORCED_TUT = "DidShowCompanionForcedTut";
    public const string PP_TOURNAMENT_UNLOCK = "TournamentUnlock";
    public const string LEAGUE_RESULT = "League_Result";
    /// <summary>
    /// With the suffixes below it frames a setting's name, as in "QMsettings_" + name + "_Volume".
    /// The complete setting keys further down spell the prefix out again, so changing it here would
    /// not change them.
    /// </summary>
    public const string SETTING_PREFIX = "QMsettings_";
    public const string SETTING_VOLUME_SUFFIX = "_Volume";
    public const string SETTING_MUTE_SUFFIX = "_Mute";
    public const string SETTING_BATTLE_CHATTER = "QMsettings_battleChatter";
    public const string SETTING_ACHIEVEMENT_NOTIFICATION = "QMsettings_achievementNoti";
    public const string SETTING_SYSTEM_NOTIFICATIONS = "QMsettings_systemNoti";
    public const string SETTING_GOLD_PARTICLES = "QMsettings_goldDrop";
    public const string SETTING_SCREEN_TIMEOUT = "QMsettings_screenTimeout";
    public const string SETTING_CAMERA_SHAKE = "QMsettings_cameraShake";
    public const string CLIENT_DATA_LAST_NEWS_ID = "QMClientData_lastNewsId";
}
