/*
 * Accepts a request to shrink the background and changes nothing.
 */
namespace Quillmoor.Game.Pending;

public sealed class BattlegroundView : Component
{
    public void SetBackgroundShrinked(bool isShrinked)
    {
    }
}
