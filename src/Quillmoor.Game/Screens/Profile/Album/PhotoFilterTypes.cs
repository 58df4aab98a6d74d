namespace Quillmoor.Game.Screens.Profile.Album;

/// <summary>Which ghosts the album lists: all, the photographed ones, or the missing ones.</summary>
public enum PhotoFilterTypes
{
    All = 0,
    Unlocked = 1,
    Locked = 2,
}
