namespace Quillmoor.Game.GameData.Achievements;

/// <summary>The statistic that an achievement counts. A member's name is also its text ident and picks its picture.</summary>
public enum AchievementType
{
    NONE = 0,
    TRAP_GHOST = 1,
    TRAP_BOSS = 2,
    AMOUNT_RAINBOW = 3,
    AMOUNT_PRESTIGE = 4,
    AMOUNT_ITEM = 5,
    AMOUNT_LEGENDARY = 6,
    AMOUNT_TAP = 7,
    AMOUNT_CRIT = 8,
    AMOUNT_TREATS = 9,
    AMOUNT_GOLD = 10,
    AMOUNT_PHOTOS = 11,
    AMOUNT_CHESTS = 12,
    CONTRACTS_LEVEL = 13,
    CONTRACTS_UNLOCKED = 14,
    MAX_STAGE = 15,
    IDLE_DPS = 16,
    COMPANIONS_LEVEL = 17,
    COMPANIONS_OWNED = 18,
    MOCKTAILS_USED = 19,
    TRAPS_LEVEL = 20,
    AMOUNT_DEFEATED = 21,
    AMOUNT_RETREAT = 22,
    TIME_LEFT = 23,
    VIP_LEVEL = 24,
    TIME_ACTIVE = 25,
    DIAMONDS_RECEIVED = 26,
    PLAYTIME = 27,
}
