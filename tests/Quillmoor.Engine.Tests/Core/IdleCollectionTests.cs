namespace Quillmoor.Engine.Tests.Core;

public sealed class IdleCollectionTests
{
    [Theory]
    [InlineData(5, 30, true)]
    [InlineData(5, 4, false)]
    [InlineData(1, 30, false)]
    public void BetweenFramesTheYoungestGenerationIsCollectedOnceItIsWellFilledAndTimeIsSpare(
        int megabytes, int spareMilliseconds, bool collects)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        GC.Collect();
        runtime.CollectBetweenFrames(TimeSpan.FromMilliseconds(30));

        var collections = GC.CollectionCount(0);
        Garbage(megabytes);
        runtime.CollectBetweenFrames(TimeSpan.FromMilliseconds(spareMilliseconds));
        runtime.CollectBetweenFrames(TimeSpan.FromMilliseconds(spareMilliseconds));
        Assert.Equal(collects ? 1 : 0, GC.CollectionCount(0) - collections);
    }

    private static void Garbage(int megabytes)
    {
        for (var i = 0; i < megabytes * 1024; i++)
            GC.KeepAlive(new byte[1000]);
    }
}
