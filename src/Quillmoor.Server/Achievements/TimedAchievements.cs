namespace Quillmoor.Server.Achievements;

/// <summary>
/// Offers one achievement of each duration, the same to every player, going through each pool period by period.
/// </summary>
internal sealed class TimedAchievements(ServerCatalogue catalogue, TimeProvider time)
{
    private const long SecondsPerHour = 3600;
    private const long SecondsPerWeek = 7 * ServerTime.SecondsPerDay;
    private const long FirstMonday = 4 * ServerTime.SecondsPerDay;

    private readonly AchievementData[][] pools = [.. catalogue.Document.achievements
        .Where(achievement => achievement.Duration != AchievementDuration.UNLIMITED)
        .GroupBy(achievement => achievement.Duration)
        .OrderBy(pool => pool.Key)
        .Select(pool => pool.ToArray())];

    public List<CurrentAchievementDTO> Current() => [.. pools.Select(pool =>
    {
        var duration = pool[0].Duration;
        var (number, start) = CurrentPeriod(duration);

        // The offset keeps the two daily pools from asking for the same thing on one day.
        return new CurrentAchievementDTO { Id = pool[(number + (int)duration) % pool.Length].Id, AchievementStart = start };
    })];

    /// <summary>A copy of a map of collection times, without the achievements that have come round again since.</summary>
    public Dictionary<long, long> WithoutExpired(Dictionary<long, long> collected)
    {
        var starts = Current().ToDictionary(offer => offer.Id, offer => offer.AchievementStart);
        return collected.Where(entry => entry.Value >= starts.GetValueOrDefault(entry.Key)).ToDictionary();
    }

    private (long Number, long Start) CurrentPeriod(AchievementDuration duration)
    {
        var now = time.GetUtcNow();
        return duration switch
        {
            AchievementDuration.HOUR => Fixed(SecondsPerHour),
            AchievementDuration.WEEK => Fixed(SecondsPerWeek, origin: FirstMonday),
            AchievementDuration.MONTH => (now.Year * 12 + now.Month, FirstOf(now.Month)),
            AchievementDuration.YEAR => (now.Year, FirstOf(month: 1)),
            _ => Fixed(ServerTime.SecondsPerDay),
        };

        (long, long) Fixed(long length, long origin = 0)
        {
            var number = (now.ToUnixTimeSeconds() - origin) / length;
            return (number, origin + number * length);
        }

        long FirstOf(int month) => new DateTimeOffset(now.Year, month, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
    }
}
