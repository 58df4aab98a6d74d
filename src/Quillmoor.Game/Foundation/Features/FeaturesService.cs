namespace Quillmoor.Game.Foundation.Features;

/// <summary>
/// The server's switches for timed events and features, by the <c>FEATURE_</c> names of <see cref="Constants"/>.
/// </summary>
public sealed class FeaturesService : IService
{
    private IReadOnlyDictionary<string, bool> features = new Dictionary<string, bool>();

    public event Action? OnFeaturesUpdated;

    public static bool HasDifference(IReadOnlyDictionary<string, bool> dict1, IReadOnlyDictionary<string, bool> dict2) =>
        dict1.Count != dict2.Count || dict1.Any(entry => !dict2.TryGetValue(entry.Key, out var isOn) || isOn != entry.Value);

    /// <summary>Takes the map itself as the current switches, unless it is null or says nothing new.</summary>
    public void Initialize(IReadOnlyDictionary<string, bool>? features)
    {
        if (features is null || !HasDifference(features, this.features))
            return;

        this.features = features;
        OnFeaturesUpdated?.Invoke();
    }

    public bool IsFeatureActive(string featureName) => features.GetValueOrDefault(featureName);

    public IReadOnlyList<object> GetDebugData() => [];
}
