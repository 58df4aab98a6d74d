/*
 * Drives the game from one thread: each turn of Run empties the event queue, then either runs and
 * paces a frame or, while paused, sleeps until an event or a timeout. Window events change the
 * pause state here, and the rest go to the input. Frame times and deadlines are all read from one
 * stopwatch, so they can be compared directly.
 */
using System.Diagnostics;

namespace Quillmoor;

/// <summary>Steps and draws the game at its frame rate until it is told to quit. While minimised it does neither.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window, MouseAndKeyboard input, SoundDevice sound)
{
    private const int MinimisedWaitMilliseconds = 200;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    /// <summary>
    /// Zero until the first frame or pause, so a first step covers the time since this object was
    /// made.
    /// </summary>
    private TimeSpan lastFrameAt;
    private TimeSpan nextFrameAt;
    private bool isClosed;

    public void Run(QuitSignals signals)
    {
        while (!isClosed && !signals.Received && !runtime.QuitRequested)
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
                Handle(e);

            if (runtime.IsPaused)
            {
                runtime.PumpBackgroundWork();
                // With null the event stays in the queue for the next poll. The timeout bounds how
                // long a quit signal, which is no SDL event, goes unseen.
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            }
            else
            {
                RunFrame();
                WaitForNextFrame();
            }
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            default:
                input.Handle(e);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        // A maximise event also reaches a window that was not minimised, and must then change
        // nothing.
        if (paused == runtime.IsPaused)
            return;

        Log.Info(FormattableString.Invariant($"{(paused ? "Paused" : "Resumed")} after {window.FramesDrawn} frames."));
        sound.SetPaused(paused);
        runtime.SetPaused(paused);
        // Leaves the minimised time out of the next step, which would otherwise span the whole
        // pause.
        lastFrameAt = clock.Elapsed;
    }

    private void RunFrame()
    {
        var now = clock.Elapsed;
        var size = window.PixelSize;
        // Resized before the step and the drawing, so that both work with the window's present
        // size.
        runtime.Viewport.Resize(size.Width, size.Height);
        runtime.Step((float)(now - lastFrameAt).TotalSeconds);
        lastFrameAt = now;
        input.Refresh();
        window.Draw(runtime);
    }

    /// <summary>
    /// At 60 frames a second the deadlines lie 16.7 ms apart: waking 2 ms late leaves 14.7 ms until
    /// the next. A target of zero counts as one frame a second, which avoids a division by zero.
    /// </summary>
    private void WaitForNextFrame()
    {
        // Deadlines follow each other, so oversleeping does not add up; after a late frame there is no catching up.
        nextFrameAt += TimeSpan.FromSeconds(1.0 / Math.Max(1, runtime.TargetFrameRate));
        runtime.CollectBetweenFrames(nextFrameAt - clock.Elapsed);
        // Measured again, because the collection may have used up part of the time.
        var wait = nextFrameAt - clock.Elapsed;
        if (wait > TimeSpan.Zero)
            SDL_DelayNS((ulong)wait.TotalNanoseconds);
        else
            nextFrameAt = clock.Elapsed;
    }
}
