/*
 * Names the eye styles GhostCanvas can draw; None leaves them out.
 */
namespace Quillmoor.Art.Ghosts;

public enum Eyes
{
    None,
    Glossy,
    Wide,
    Angry,
    Sly,
    Sad,
    Happy,
    Asleep,
    Odd,
    Lashes,
}
