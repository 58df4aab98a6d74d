namespace Quillmoor.Art.Characters;

/// <summary>What a character's eyes are doing.</summary>
public enum Gaze
{
    Open,
    Sly,
    Happy,
    Wink,
    Startled,
    Glowing,
}
