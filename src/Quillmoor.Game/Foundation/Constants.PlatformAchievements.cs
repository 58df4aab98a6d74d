/*
 * Builds the platform's achievement ids at compile time from one shared prefix and a two-digit
 * number, 01 to 20. EnumConversionService.GetAchievementTypePlatformId pairs them with the members
 * of AchievementType and is the way from a game achievement to its id. The numbers belong to the
 * service's entries, so reordering the lines is harmless, but renumbering them would point an
 * achievement at another entry.
 */
namespace Quillmoor.Game.Foundation;

// The ids under which the platform's achievements service knows ours.
public static partial class Constants
{
    /// <summary>
    /// Part of all twenty ids, so a change here changes every one of them.
    /// </summary>
    private const string PlatformAchievementPrefix = "QuillmoorAchieve";

    public const string PLATFORM_ACHIEVEMENT_ID_TRAP_GHOST = PlatformAchievementPrefix + "01";
    public const string PLATFORM_ACHIEVEMENT_ID_TRAP_BOSS = PlatformAchievementPrefix + "02";
    public const string PLATFORM_ACHIEVEMENT_ID_AMOUNT_RAINBOW = PlatformAchievementPrefix + "03";
    public const string PLATFORM_ACHIEVEMENT_ID_AMOUNT_PRESTIGE = PlatformAchievementPrefix + "04";
    public const string PLATFORM_ACHIEVEMENT_ID_AMOUNT_ITEM = PlatformAchievementPrefix + "05";
    public const string PLATFORM_ACHIEVEMENT_ID_AMOUNT_LEGENDARY = PlatformAchievementPrefix + "06";
    public const string PLATFORM_ACHIEVEMENT_ID_AMOUNT_TAP = PlatformAchievementPrefix + "07";
    public const string PLATFORM_ACHIEVEMENT_ID_AMOUNT_CRIT = PlatformAchievementPrefix + "08";
    /// <summary>
    /// Numbers below ten keep their leading zero: this id is "QuillmoorAchieve09", and the next one
    /// ends in "10".
    /// </summary>
    public const string PLATFORM_ACHIEVEMENT_ID_AMOUNT_TREATS = PlatformAchievementPrefix + "09";
    public const string PLATFORM_ACHIEVEMENT_ID_AMOUNT_GOLD = PlatformAchievementPrefix + "10";
    public const string PLATFORM_ACHIEVEMENT_ID_AMOUNT_PHOTOS = PlatformAchievementPrefix + "11";
    public const string PLATFORM_ACHIEVEMENT_ID_AMOUNT_CHESTS = PlatformAchievementPrefix + "12";
    public const string PLATFORM_ACHIEVEMENT_ID_CONTRACTS_LEVEL = PlatformAchievementPrefix + "13";
    public const string PLATFORM_ACHIEVEMENT_ID_CONTRACTS_UNLOCKED = PlatformAchievementPrefix + "14";
    public const string PLATFORM_ACHIEVEMENT_ID_MAX_STAGE = PlatformAchievementPrefix + "15";
    public const string PLATFORM_ACHIEVEMENT_ID_IDLE_DPS = PlatformAchievementPrefix + "16";
    public const string PLATFORM_ACHIEVEMENT_ID_COMPANIONS_LEVEL = PlatformAchievementPrefix + "17";
    public const string PLATFORM_ACHIEVEMENT_ID_COMPANIONS_OWNED = PlatformAchievementPrefix + "18";
    public const string PLATFORM_ACHIEVEMENT_ID_MOCKTAILS_USED = PlatformAchievementPrefix + "19";
    /// <summary>
    /// A further id also needs its own case in GetAchievementTypePlatformId, which otherwise
    /// returns null for the achievement.
    /// </summary>
    public const string PLATFORM_ACHIEVEMENT_ID_TRAPS_LEVEL = PlatformAchievementPrefix + "20";
}
