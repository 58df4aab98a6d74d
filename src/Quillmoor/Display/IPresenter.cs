using SkiaSharp;

namespace Quillmoor.Display;

/// <summary>A way to get a frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The surface for the next frame, at this size in pixels.</summary>
    SKSurface Begin(int width, int height);

    void Present();
}
