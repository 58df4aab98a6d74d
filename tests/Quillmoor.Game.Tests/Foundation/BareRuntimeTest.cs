using System.Collections.Concurrent;

namespace Quillmoor.Game.Tests.Foundation;

/// <summary>An empty debug run, without any of the game's scenes, whose errors are collected.</summary>
public abstract class BareRuntimeTest : IDisposable
{
    protected BareRuntimeTest() => Run = Start(new());

    protected Runtime Run { get; private set; }

    protected ConcurrentQueue<string> Errors { get; } = [];

    public void Dispose() => Run.Dispose();

    protected static T Spawn<T>(T component) where T : Component
    {
        component.Owner.SetParent(Stage.Current.MainScene);
        return component;
    }

    protected void Restart(RuntimeOptions options)
    {
        Run.Dispose();
        Run = Start(options);
    }

    protected void Pass(float seconds = 0.1f)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 10); frame++)
            Run.Step(0.1f);
    }

    private Runtime Start(RuntimeOptions options) => new(options with { IsDebugBuild = true, Log = Collect });

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Enqueue(message);
    }
}
