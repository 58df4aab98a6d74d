/*
 * Lets Skia draw directly into the memory of an SDL surface, which Present then blits to the
 * window. The pair of surfaces is kept between frames and remade only when the size changes.
 */
using SkiaSharp;

namespace Quillmoor.Display;

/// <summary>Draws on the processor and copies each frame to the window.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* frame;
    private SKSurface? surface;

    public SKSurface Begin(int width, int height)
    {
        if (surface is null || frame->w != width || frame->h != height)
        {
            Dispose();
            frame = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, frame->pixels, frame->pitch);
        }

        return surface;
    }

    public void Present()
    {
        // Asked for on each frame, since SDL invalidates a window's surface when the window is
        // resized.
        var target = SDL_GetWindowSurface(window);
        if (target is not null && SDL_BlitSurface(frame, null, target, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface goes first, as it points into the pixels of the frame.
        surface?.Dispose();
        SDL_DestroySurface(frame);
        surface = null;
        frame = null;
    }
}
