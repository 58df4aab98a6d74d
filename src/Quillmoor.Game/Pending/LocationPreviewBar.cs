/*
 * Offers a prestige cleanup call that leaves the preview bar unchanged.
 */
namespace Quillmoor.Game.Pending;

public sealed class LocationPreviewBar : Component
{
    public void RunPrestigeCleanup() { }
}
