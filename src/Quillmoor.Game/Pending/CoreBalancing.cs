/*
 * Holds the audio fade time as a constant, compiled into its callers.
 */
namespace Quillmoor.Game.Pending;

public static class CoreBalancing
{
    public const float AudioFadeTime = 2.2f;
}
