namespace Quillmoor.Server.Players;

/// <summary>The feature switches: the events take turns and the rest are off, unless a setting says otherwise.</summary>
sealed class FeatureSchedule(ServerSettings settings, TimeProvider time)
{
    static readonly string[] Events =
    [
        "Goldrush", "PhotoFlurry", "Beastmode", "MocktailMadness",
        "TastyTreats", "DoubleSpecialChance", "SeriousBusiness", "CrazyGamble",
    ];

    readonly Dictionary<string, bool?> overrides =
        Events.Concat(["Offers", "RateApp"]).ToDictionary(feature => feature, settings.FeatureOverride);

    public Dictionary<string, bool> Current()
    {
        long period = (long)settings.EventPeriod.TotalSeconds;
        string? running = period > 0 ? Events[time.UnixNow() / period % Events.Length] : null;
        return overrides.ToDictionary(feature => feature.Key, feature => feature.Value ?? feature.Key == running);
    }
}
