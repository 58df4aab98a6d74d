namespace Quillmoor.Game.Foundation.Timing;

/// <summary>Unix time, in which the game keeps every time stamp. It follows the device's clock, wherever that goes.</summary>
public static class TimeHelper
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public static long UnixTimestampNow() => ConvertToUnixTimestamp(Clock.UtcNow);

    public static long UnixTimestampNowMillisec() => (Clock.UtcNow - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The date's kind is ignored: a local date is taken as if its clock showed UTC.</summary>
    public static long ConvertToUnixTimestamp(DateTime value) => (value - Epoch).Ticks / TimeSpan.TicksPerSecond;

    /// <inheritdoc cref="ConvertToUnixTimestamp"/>
    public static long UnixTimestamp(this DateTime dateTime) => ConvertToUnixTimestamp(dateTime);

    public static DateTime ConvertToDateTime(long unixTimestamp) => Epoch.AddSeconds(unixTimestamp);

    public static bool IsToday(long timestamp) => ConvertToDateTime(timestamp).Date == Clock.UtcNow.Date;

    /// <summary>The days from Monday to Friday between two days, both included, that are no bank holidays.</summary>
    public static int BusinessDaysUntil(this DateTime firstDay, DateTime lastDay, params IEnumerable<DateTime> bankHolidays)
    {
        if (firstDay.Date > lastDay.Date)
            throw new ArgumentException(Invariant($"Incorrect last day {lastDay.Date}"));

        return Enumerable.Range(0, (lastDay.Date - firstDay.Date).Days + 1)
            .Select(offset => firstDay.Date.AddDays(offset))
            .Except(bankHolidays.Select(holiday => holiday.Date))
            .Count(day => day.DayOfWeek is not (DayOfWeek.Saturday or DayOfWeek.Sunday));
    }
}
