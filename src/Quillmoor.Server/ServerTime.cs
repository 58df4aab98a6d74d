namespace Quillmoor.Server;

/// <summary>The two units in which the server's rules count time.</summary>
internal static class ServerTime
{
    public const long SecondsPerDay = 86_400;

    public static long UnixNow(this TimeProvider time) => time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The number of the current UTC day, counted from 1970.</summary>
    public static long Today(this TimeProvider time) => time.UnixNow() / SecondsPerDay;
}
