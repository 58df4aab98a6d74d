namespace Quillmoor.Game.GameData.Photos;

/// <summary>Whether a ghost has been photographed, and whether the player has looked at the photo.</summary>
public enum PhotoState
{
    None = 0,
    New = 1,
    Old = 2,
}
