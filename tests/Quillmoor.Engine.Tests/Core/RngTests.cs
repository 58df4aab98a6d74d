/*
 * Feeds Rng a Random that gives the highest integer each overridden draw allows, so from 2 to 5
 * the float must be 5 and the integer 4.
 */
namespace Quillmoor.Engine.Tests.Core;

public sealed class RngTests
{
    [Fact]
    public void AFloatDrawReachesItsTopAndAnIntegerDrawDoesNot()
    {
        using var runtime = new Runtime(new RuntimeOptions { Random = new Highest() });

        Assert.Equal((5f, 4), (Rng.Range(2f, 5f), Rng.Range(2, 5)));
    }

    private sealed class Highest : Random
    {
        public override int Next(int maxValue) => maxValue - 1;

        public override int Next(int minValue, int maxValue) => maxValue - 1;
    }
}
