namespace Quillmoor.Game.Startup.Reminders;

/// <summary>The hours of the local day, both included, in which the player may be reminded.</summary>
public readonly record struct ReminderHours(int MinHour, int MaxHour)
{
    /// <summary>The moment itself when it lies within the hours, otherwise their next beginning. Both are UTC.</summary>
    public DateTime Admit(DateTime moment, TimeZoneInfo zone)
    {
        var local = TimeZoneInfo.ConvertTimeFromUtc(moment, zone);
        if (local.Hour >= MinHour && local.Hour <= MaxHour)
            return moment;

        var opening = local.Date.AddDays(local.Hour > MaxHour ? 1 : 0).AddHours(MinHour);

        // By the offset, because a conversion throws on the hour that summer time skips.
        return DateTime.SpecifyKind(opening - zone.GetUtcOffset(opening), DateTimeKind.Utc);
    }
}
