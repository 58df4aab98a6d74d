namespace Quillmoor.Game.GameData.Loot;

/// <summary>The radial glow behind a chest or a revealed item.</summary>
public enum RewardGlowType
{
    BLUE,
    COMPANION,
    GOLD,
    GREEN,
    MOCKTAIL,
    RAINBOW,
    SILVER,
    VIOLET,
    NONE,
    RED,
}
