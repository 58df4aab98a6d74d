namespace Quillmoor.Testing.Driving;

/// <summary>A clock that moves only when told to.</summary>
public sealed class VirtualTime(DateTimeOffset? start = null) : TimeProvider
{
    /// <summary>A Monday noon.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private long elapsedTicks;
    private long wallTicks = (start ?? DefaultStart).UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref wallTicks), TimeSpan.Zero);

    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref elapsedTicks, time.Ticks);
        ShiftWallClock(time);
    }

    /// <summary>Sets the date and time forward or back, as a user may, without any time passing.</summary>
    public void ShiftWallClock(TimeSpan by) => Interlocked.Add(ref wallTicks, by.Ticks);
}
