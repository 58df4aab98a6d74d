/*
 * Staying awake means disabling the screen saver, so the flag picks the opposite SDL call.
 */
using Quillmoor.Game.Platform;

namespace Quillmoor.Services;

internal sealed class ScreenSaver : IScreen
{
    public void KeepAwake(bool staysAwake) => _ = staysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
}
