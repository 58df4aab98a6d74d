/*
 * Orders the ranks so that a higher number is a better one, up to DIAMOND1: GOLD3 is 5 × 2 + 6 − 3
 * = 13. NONE has the highest number but stands outside that order.
 */
namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>A player's rank: five tiers of five divisions above the rookies.</summary>
public enum League
{
    ROOKIE = 0,
    BRONZE5 = 1,
    BRONZE4 = 2,
    BRONZE3 = 3,
    BRONZE2 = 4,
    BRONZE1 = 5,
    SILVER5 = 6,
    SILVER4 = 7,
    SILVER3 = 8,
    SILVER2 = 9,
    SILVER1 = 10,
    GOLD5 = 11,
    GOLD4 = 12,
    GOLD3 = 13,
    GOLD2 = 14,
    GOLD1 = 15,
    PLATIN5 = 16,
    PLATIN4 = 17,
    PLATIN3 = 18,
    PLATIN2 = 19,
    PLATIN1 = 20,
    DIAMOND5 = 21,
    DIAMOND4 = 22,
    DIAMOND3 = 23,
    DIAMOND2 = 24,
    DIAMOND1 = 25,
    NONE = 26,
}
