using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Quillmoor.Testing.Driving;

/// <summary>
/// Runs the engine without a display, on a virtual clock and a seeded random source. Background work finishes between
/// frames, so a run is repeatable. An error log that was not announced with <see cref="ExpectError"/> throws.
/// </summary>
public partial class HeadlessHost(int seed = 1, VirtualTime? time = null) : IDisposable
{
    // A hair over a thirtieth, so that rounding never makes two frames seem closer than that.
    public const float FrameSeconds = 0.033334f;

    private static readonly TimeSpan WorkTimeout = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> unexpectedErrors = new();
    private readonly ConcurrentBag<string> expectedErrors = [];
    private Runtime? runtime;
    private int runs;

    public VirtualTime Time { get; } = time ?? new VirtualTime();

    public Runtime Runtime => runtime ?? throw new DriverException("The game is not running.");

    public bool IsRunning => runtime is not null;

    /// <summary>The errors that were logged as expected, oldest first.</summary>
    public ConcurrentQueue<string> LoggedErrors { get; } = new();

    /// <summary>Off lets frames go on while a request hangs.</summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    /// <summary>Spares a very long play its many switches between threads. Tests keep the real game's threads.</summary>
    public bool RunsWorkInline { get; init; }

    /// <summary>Runs as a player's build does: without developer tools, and readying pictures and code ahead of need.</summary>
    public bool RunsAsShipped { get; init; }

    /// <summary>Takes over the running of each frame, to time or to draw it.</summary>
    public Action<Runtime> RunFrame { get; set; } = runtime => runtime.Step(FrameSeconds);

    /// <summary>A running engine with an empty stage.</summary>
    public static HeadlessHost Start(RuntimeOptions? options = null, bool runsAsShipped = false)
    {
        var host = new HeadlessHost { RunsAsShipped = runsAsShipped };
        host.Launch(options ?? new RuntimeOptions());
        return host;
    }

    /// <summary>Tolerates, from now on, the errors that contain this text.</summary>
    public void ExpectError(string part) => expectedErrors.Add(part);

    /// <summary>Puts a node into the main scene.</summary>
    public T Show<T>(T node) where T : INode
    {
        node.Owner.SetParent(Runtime.Stage.MainScene);
        return node;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            FinishBackgroundWork();
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrame(Runtime);
            ThrowOnErrors();
        }
    }

    /// <summary>Plays for this long in game time.</summary>
    public void Play(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new DriverException($"Still false after {seconds} s: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Lets time pass without any frames, then runs one.</summary>
    public void Skip(TimeSpan span)
    {
        Time.Advance(span);
        Step();
    }

    public void Pause()
    {
        Runtime.SetPaused(true);
        FinishBackgroundWork();
        Runtime.PumpBackgroundWork();
        FinishBackgroundWork();
        ThrowOnErrors();
    }

    public void Resume()
    {
        Runtime.SetPaused(false);
        Step();
    }

    /// <summary>Minimises the game for a while and comes back.</summary>
    public void LeaveFor(TimeSpan span)
    {
        Pause();
        Time.Advance(span);
        Resume();
    }

    /// <summary>Closes the game as its window's close button does.</summary>
    public void Quit()
    {
        runtime?.Quit();
        Kill();
    }

    /// <summary>Ends the run without telling the game.</summary>
    public void Kill()
    {
        runtime?.Dispose();
        runtime = null;
        ThrowOnErrors();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Kill();
    }

    protected void Launch(RuntimeOptions options) => runtime = new Runtime(options with
    {
        TimeProvider = Time,
        Random = new Random(seed * 1000 + runs++),
        IsDebugBuild = !RunsAsShipped,
        IsHeadless = !RunsAsShipped,
        Log = Record,
        RunsWorkInline = RunsWorkInline,
    });

    /// <summary>Fails the test at its next step, as an error that the game logged would, unless it is expected.</summary>
    protected void ReportError(string message) => Record(LogLevel.Error, message);

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            (expectedErrors.Any(message.Contains) ? LoggedErrors : unexpectedErrors).Enqueue(message);
    }

    private void FinishBackgroundWork()
    {
        if (WaitsForBackgroundWork && !Runtime.WaitForBackgroundWork(WorkTimeout))
            throw new DriverException("Background work does not finish.");
    }

    private void ThrowOnErrors()
    {
        if (unexpectedErrors.IsEmpty)
            return;

        var errors = string.Join("\n", unexpectedErrors.Distinct().Take(12));
        unexpectedErrors.Clear();
        throw new DriverException($"The game logged errors:\n{errors}");
    }
}
