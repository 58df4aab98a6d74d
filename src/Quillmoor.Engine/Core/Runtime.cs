using SkiaSharp;

namespace Quillmoor.Engine.Core;

/// <summary>One run of a game, stepped and drawn by its host. A process holds one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private static int lastId;

    private bool hasQuit;

    // Without this call Skia keeps to its slowest vector instructions, whatever the processor offers.
    static Runtime() => SKGraphics.Init();

    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Another runtime is still running.");

        Options = options;
        Work = new WorkQueue(options.RunsWorkInline);
        PreferenceStore = new PreferenceStore(options.DataFolder);
        FrameClock = new FrameClock(options.TimeProvider);
        Stage = new Stage();
        Input = new InputRouter(Stage, Viewport);
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    public static bool IsRunning => current is not null;

    public RuntimeOptions Options { get; }

    public Stage Stage { get; }

    public Viewport Viewport { get; } = new();

    public InputRouter Input { get; }

    public Mixer Mixer { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host should call <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    public int TargetFrameRate { get; internal set; } = 30;

    /// <summary>For other threads, under which the run may end between two readings.</summary>
    internal static Runtime? CurrentOrNull => current;

    internal int Id { get; } = Interlocked.Increment(ref lastId);

    internal FrameClock FrameClock { get; }

    internal PreferenceStore PreferenceStore { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal SceneDirector Scenes { get; } = new();

    internal WorkQueue Work { get; }

    internal Renderer Renderer { get; } = new();

    private IdleCollection IdleCollection { get; } = new();

    /// <summary>Runs one frame, <paramref name="elapsedSeconds"/> after the last.</summary>
    public void Step(float elapsedSeconds)
    {
        FrameClock.Advance(elapsedSeconds);
        Work.RunPosted();
        RasterCache.AdoptFinished();
        Scenes.Step();
        Lifecycle.StartPending();
        Input.Dispatch();
        Lifecycle.StartPending();
        Lifecycle.RunFrame();
        Routines.Step();
        Lifecycle.StartPending();
        Lifecycle.RunFrameEnd();
        Routines.RemoveFinished();
        Lifecycle.DestroyPending();
        PreferenceStore.Commit();
    }

    /// <summary>Draws the current state at the size of <see cref="Viewport"/>.</summary>
    public void Draw(SKCanvas canvas) => Renderer.Draw(canvas, null, Stage, Viewport);

    /// <summary>As <see cref="Draw(SKCanvas)"/>; the pixels of a surface in memory are laid on several cores.</summary>
    public void Draw(SKSurface surface) => Renderer.Draw(surface.Canvas, surface, Stage, Viewport);

    /// <summary>
    /// Gives the collector the time between two frames, when it has enough to do, so that it seldom stops a frame. The
    /// host calls this after each frame that it has shown.
    /// </summary>
    /// <param name="spare">The time until the next frame is due.</param>
    public void CollectBetweenFrames(TimeSpan spare) => IdleCollection.CollectIfDue(spare);

    /// <summary>Tells the game that the player has left it for now, or has come back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Input.Reset();
        Stage.Broadcast(component => component.NotifyPause(paused));
        PreferenceStore.Commit();
    }

    /// <summary>Delivers the results of background work without running a frame, as a paused game needs.</summary>
    public void PumpBackgroundWork()
    {
        Work.RunPosted();
        PreferenceStore.Commit();
    }

    /// <summary>Blocks until no background work is under way; false when that takes longer than the time-out.</summary>
    public bool WaitForBackgroundWork(TimeSpan timeout) => Work.WaitUntilIdle(timeout);

    /// <summary>Ends the game in good order: it is told, its last work finishes, and its objects are destroyed.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        Stage.Broadcast(component => component.NotifyQuit());
        PreferenceStore.Commit();
        Work.Drain(Options.QuitPatience);
        Work.Abandon();
        Stage.Root.DestroyNow();
        PreferenceStore.Flush();
    }

    /// <summary>Releases the run. Without <see cref="Quit"/> first, the game gets no notice, as if it were killed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Work.WaitUntilIdle(TimeSpan.FromSeconds(2));
        Work.Abandon();
        Mixer.Disconnect();
        PreferenceStore.Dispose();
        Renderer.Dispose();
        current = null;
    }
}
