namespace Quillmoor.Game.GameData.Inventory;

/// <summary>The pages of the inventory book and of the profile menu.</summary>
public enum MenuType
{
    None = 0,
    Contracts = 1,
    Traps = 2,
    Mocktails = 3,
    Companions = 4,
    Ghosts = 5,
    Shop = 6,
    Achievements = 7,
    Statistics = 8,
    Highscores = 9,
    Settings = 10,
    Credits = 11,
    Close = 12,
}
