namespace Quillmoor.Game.Screens.Profile.Avatars;

/// <summary>How a portrait is come by.</summary>
public enum AvatarType
{
    Free = 0,
    Achievement = 1,
    Premium = 2,
}
