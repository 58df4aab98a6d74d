namespace Quillmoor.Server.Players;

/// <summary>The feature switches: the events take turns and the rest are off, unless a setting says otherwise.</summary>
internal sealed class FeatureSchedule(ServerSettings settings, TimeProvider time)
{
    private static readonly string[] Events =
    [
        "Goldrush", "PhotoFlurry", "Beastmode", "MocktailMadness",
        "TastyTreats", "DoubleSpecialChance", "SeriousBusiness", "CrazyGamble",
    ];

    private static readonly string[] Features = [.. Events, "Offers", "RateApp"];

    public Dictionary<string, bool> Current()
    {
        var period = (long)settings.EventPeriod.TotalSeconds;
        var running = period > 0 ? Events[time.UnixNow() / period % Events.Length] : null;
        return Features.ToDictionary(feature => feature, feature => settings.FeatureOverride(feature) ?? feature == running);
    }
}
