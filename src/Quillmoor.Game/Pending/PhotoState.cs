/*
 * Lists the states of a photo; None is the default value.
 */
namespace Quillmoor.Game.Pending;

public enum PhotoState
{
    None,
    New,
    Old,
}
