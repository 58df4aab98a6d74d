/*
 * Keeps game time, which moves only when Advance is called, beside a real time that ReadRealTime
 * takes from the provider on demand.
 */
namespace Quillmoor.Engine.Core;

internal sealed class FrameClock(TimeProvider provider)
{
    // After a stall the game slows down rather than leaping ahead.
    private const float LongestFrame = 0.25f;

    private readonly long startedAt = provider.GetTimestamp();
    private readonly Lock gate = new();
    private double lastRealTime;

    public long FrameCount { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public double ReadRealTime()
    {
        // Each reading exceeds the last by at least 1e-7 seconds, even if the timer has not
        // ticked; the lock keeps that true across threads.
        lock (gate)
            return lastRealTime = Math.Max(provider.GetElapsedTime(startedAt).TotalSeconds, lastRealTime + 1e-7);
    }

    public void Advance(float elapsedSeconds)
    {
        FrameCount++;
        // A stall of 2 seconds counts as 0.25 and a negative step as 0. At a Scale of 0.5, Now
        // then gains 0.125 and UnscaledNow 0.25.
        UnscaledDelta = Math.Clamp(elapsedSeconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }
}
