/*
 * Numbers of individual catalogue entries that need treatment of their own, held as constants,
 * read-only lists and one enumeration. An id means something only together with its kind: 113 is
 * both the VIP level achievement and one of the kilt contract items. Some ids are int and others
 * long; an int widens to long by itself, while the other direction needs a cast.
 */
namespace Quillmoor.Game.Foundation;

// Catalogue ids that the rules single out.
public static partial class Constants
{
    /// <summary>
    /// The location and the trap of the same name have different ids, 37 here and 38 for the trap.
    /// </summary>
    public const int LOCATION_BLACKHOLE_ID = 37;
    public const int OFFER_FIRST_ID = 5;
    public const long COMMON_GHOSTS_GROUP_ID = 4;
    public const int MOCKTAIL_ID_SPOOKPIRINHA = 1033;
    public const int TRAP_PHOTO_ID = 1014;
    public const int TRAP_GUILLOTINE_ID = 36;
    public const int TRAP_POTOFGOLD_ID = 28;
    public const int TRAP_SUCKOMATIC_ID = 35;
    public const int TRAP_BLACKHOLE_ID = 38;
    public const int SKILL_PHOTO_ID = 3;
    public const int SKILL_BIG_GAMBLE_ID = 60;
    public const int SKILL_TIMEWARP_ID = 50;
    public const long CONTRACT_ID_KRAZYKOW = 1083;
    public const long CONTRACT_ID_BARNABY = 1;
    public const int COMPANION_ID_MACKITTEY = 1610;
    public const int COMPANION_ID_BIGGAMBLE = 1052;
    public const long ENEMY_ID_MOCKTAILMONSTER = 773;
    public const long ENEMY_ID_COMPANIONCAGE = 774;
    public const long ENEMY_ID_GOLDENMIMIC = 775;
    public const long ENEMY_ID_PIPERGHOST = 8;
    public const long ENEMY_ID_TUTORIAL_BOSS = 796;
    public const long ENEMY_ID_GOLDEN_REAPER = 731;
    public const long ENEMY_ID_DESTROYER_OF_WORLDS = 881;
    public const long ACHIEVEMENT_ID_RETREAT = 111;
    public const long ACHIEVEMENT_ID_TIME_LEFT = 112;
    public const long ACHIEVEMENT_ID_VIP_LEVEL = 113;
    public const long ACHIEVEMENT_ID_TIME_ACTIVE = 114;
    public const long ACHIEVEMENT_ID_PLAYTIME = 115;
    public const long ACHIEVEMENT_ID_AMOUNT_DEFEATED = 116;
    public const long ACHIEVEMENT_ID_KRAZY_COW = 117;
    public const long ITEM_ID_MASTERKEY = 1642;

    /// <summary>
    /// A list cannot be const, so these four are built once at run time. The ids are not
    /// consecutive and have to be listed one by one.
    /// </summary>
    public static readonly IReadOnlyList<long> CONTRACTITEM_IDS_KILT = [113, 304, 482, 660, 838];
    public static readonly IReadOnlyList<long> COMPANION_IDS_NEEDHAVEEARLY = [1068];
    /// <summary>
    /// Not in numerical order; sorting the ids would change which one each index returns.
    /// </summary>
    public static readonly IReadOnlyList<long> COMPANION_IDS_TUTORIALSKILLS = [1057, 1041, 1064, 1051, 1054];
    public static readonly IReadOnlyList<long> TOURNAMENT_REWARD_COMPANIONS = [2156, 2157, 2158, 2159, 2160];

    /// <summary>Permanent purchases: the name is the balancing identifier of the effect, the value the item's id.</summary>
    public enum PurchaseItemBalancing
    {
        /// <summary>
        /// Repeats the value of ITEM_ID_MASTERKEY, so the two must change together. Renaming a
        /// member changes the text that its ToString gives.
        /// </summary>
        MASTERKEY_PERCENTAGE = 1642,
        CAMERA_PERCENTAGE = 1643,
    }
}
