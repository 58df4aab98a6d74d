/*
 * Labels a reward with its origin when it is handed to the reward popup.
 */
namespace Quillmoor.Game.GameData.Loot;

/// <summary>Why loot is given.</summary>
public enum LootSource
{
    NONE = 0,
    CHEST = 1,
    VIP = 3,
    ACHIEVEMENT = 4,
    PRESTIGE = 5,
    RAINBOW = 6,
    ADOPT_COMPANION = 7,
    INSTANT_GOLD = 8,
    DAILY_REWARD = 9,
    SPECIAL_BOSS = 10,
    TOURNAMENT = 11,
}
