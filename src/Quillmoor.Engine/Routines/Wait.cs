namespace Quillmoor.Engine.Routines;

/// <summary>Something that a routine can yield, to go on once it is done.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>The waits of a routine. Yield null for one frame, or another routine's steps to run them first.</summary>
public static class Wait
{
    public static IWait Seconds(float seconds)
    {
        var end = Time.Now + seconds;
        return Until(() => Time.Now >= end);
    }

    public static IWait RealSeconds(float seconds)
    {
        var end = Time.RealTime + seconds;
        return Until(() => Time.RealTime >= end);
    }

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> test) : IWait
    {
        public bool IsDone => test();
    }
}
