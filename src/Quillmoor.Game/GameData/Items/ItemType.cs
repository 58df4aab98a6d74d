namespace Quillmoor.Game.GameData.Items;

/// <summary>The kinds of thing that a player can own or receive.</summary>
public enum ItemType
{
    NONE = 0,
    CONTRACT = 1,
    COMPANION = 2,
    TRAP = 3,
    COMPANION_ITEM = 4,
    CONTRACT_ITEM = 5,
    AVATAR = 6,
    MOCKTAIL = 7,
    CURRENCY = 8,
    ITEM_CHEST = 9,
    PURCHASED = 10,
}
