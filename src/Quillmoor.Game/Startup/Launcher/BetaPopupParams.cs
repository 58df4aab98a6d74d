/*
 * Tells the beta greeting which of its two buttons to show.
 */
namespace Quillmoor.Game.Startup.Launcher;

public sealed class BetaPopupParams : PopupParams
{
    public bool IsFirstTime { get; set; }
}
