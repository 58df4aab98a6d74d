using SkiaSharp;

namespace Quillmoor.Display;

/// <summary>The one window. It stays hidden until its first frame is ready.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Quillmoor";
    private const int PreferredHeight = 960;
    private const int SmallestWidth = 200;
    private const float LargestShareOfDisplay = 0.92f;
    private const float Aspect = 9f / 16;

    private readonly IPresenter presenter;
    private bool isShown;

    public GameWindow(RendererChoice renderer, (int Width, int Height)? wantedSize)
    {
        StartVideo();
        var size = wantedSize ?? FitToDisplay();
        var triesOpenGl = renderer == RendererChoice.OpenGl || (renderer == RendererChoice.Auto && MayHaveGraphicsCard());
        presenter = (triesOpenGl ? TryOpenWithOpenGl(size) : null)
            ?? (renderer != RendererChoice.OpenGl ? OpenWithCpu(size) : throw Failure("OpenGL is not available"));
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestWidth);
    }

    public SDL_Window* Handle { get; private set; }

    /// <summary>Pixels to a unit of the coordinates in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public long FramesDrawn { get; private set; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    public void Draw(Runtime runtime)
    {
        runtime.Draw(presenter.Begin(runtime.Viewport.PixelWidth, runtime.Viewport.PixelHeight));
        if (!isShown)
            isShown = SDL_ShowWindow(Handle);
        presenter.Present();
        FramesDrawn++;
    }

    public void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(format, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With XInput2, a quick click arrives twice under a window manager that grabs and replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        var isDriverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!isDriverChosen && !MayReachWayland())
            LeaveOutWayland();

        // Left alone, SDL falls back on a driver that shows nothing, and the game would run unseen.
        var isStarted = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!isStarted || (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
            throw new LaunchException("There is no display to open a window on.");
    }

    // Wayland's library looks for its compositor in one of these. Without any, it complains on the terminal before SDL
    // moves on to another driver, and a refused start would print more than its own line.
    private static bool MayReachWayland() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_SOCKET"))
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is ['/', ..]
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is ['/', ..];

    private static void LeaveOutWayland()
    {
        var drivers = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).Distinct().ToList();
        if (drivers.Remove("wayland"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers));
    }

    private static (int, int) FitToDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, Math.Min(usable.h, usable.w / Aspect) * LargestShareOfDisplay);
        return ((int)MathF.Round(height * Aspect), (int)height);
    }

    // Without a card OpenGL is emulated, which takes more time and memory than drawing on the processor directly.
    private static bool MayHaveGraphicsCard() =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    private static LaunchException Failure(string what) => new($"{what}. {SDL_GetError()}");

    private IPresenter? TryOpenWithOpenGl((int, int) size)
    {
        GlPresenter.RequestFrameBuffer();
        if (!TryOpen(size, SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;

        var opened = GlPresenter.TryCreate(Handle);
        if (opened is null)
            SDL_DestroyWindow(Handle);
        return opened;
    }

    private CpuPresenter OpenWithCpu((int, int) size)
    {
        // These systems take plain pixels; SDL would otherwise start OpenGL only to copy them.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        return TryOpen(size, 0) ? new CpuPresenter(Handle) : throw Failure("The window cannot be opened");
    }

    private bool TryOpen((int Width, int Height) size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        return Handle is not null;
    }
}
