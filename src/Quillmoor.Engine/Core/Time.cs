namespace Quillmoor.Engine.Core;

/// <summary>The frame clock, in seconds. Moments are doubles: a float cannot tell two frames apart after a few days.</summary>
public static class Time
{
    /// <summary>Game time of this frame since the start of the run.</summary>
    public static double Now => Frames.Now;

    /// <summary>Game time since the last frame.</summary>
    public static float Delta => Frames.Delta;

    public static double UnscaledNow => Frames.UnscaledNow;

    public static float UnscaledDelta => Frames.UnscaledDelta;

    /// <summary>Time since the start of the run, pauses included. Every reading is later than the one before.</summary>
    public static double RealTime => Frames.ReadRealTime();

    public static long FrameCount => Frames.FrameCount;

    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = value;
    }

    private static FrameClock Frames => Runtime.Current.FrameClock;
}
