namespace Quillmoor.Game.Tests.Foundation.Features;

public sealed class FeaturesServiceTests
{
    [Fact]
    public void OnlyADifferenceIsAnnounced()
    {
        var features = new FeaturesService();
        List<bool> seen = [];
        features.OnFeaturesUpdated += () => seen.Add(features.IsFeatureActive("Goldrush"));

        features.Initialize(new Dictionary<string, bool> { ["Goldrush"] = true });
        features.Initialize(new Dictionary<string, bool> { ["Goldrush"] = true });
        features.Initialize(null);
        features.Initialize(new Dictionary<string, bool> { ["Goldrush"] = false });
        features.Initialize(new Dictionary<string, bool> { ["Offers"] = false });
        features.Initialize(new Dictionary<string, bool>());

        Assert.Equal([true, false, false, false], seen);
    }
}
