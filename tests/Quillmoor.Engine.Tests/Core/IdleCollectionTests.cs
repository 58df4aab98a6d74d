/*
 * Checks when IdleCollection uses a frame's spare time to collect the youngest generation. Most of
 * it runs on StagedHeap, whose counters the tests move by hand, so that the results don't depend
 * on the real garbage collector. The last test goes through Runtime.CollectBetweenFrames and
 * watches the real heap.
 */
using Quillmoor.Engine.Core;

namespace Quillmoor.Engine.Tests.Core;

public sealed class IdleCollectionTests
{
    private const long Megabyte = 1 << 20;

    // The heap is staged, so that each case holds whatever the budget at which the runtime collects by itself.
    [Theory]
    [InlineData(5, 30, false, true)]
    [InlineData(5, 4, false, false)]
    [InlineData(1, 30, false, false)]
    [InlineData(5, 30, true, false)]
    public void BetweenFramesTheYoungestGenerationIsCollectedOnceItIsWellFilledAndTimeIsSpare(
        int megabytes, int spareMilliseconds, bool collectedMeanwhile, bool collects)
    {
        // The cases differ from the first, which collects, in one thing each: 4 ms to spare
        // instead of 30, 1 MB allocated instead of 5, or a collection that has already happened.
        var heap = new StagedHeap();
        var collection = new IdleCollection(heap);
        // This call comes before the heap has grown, so what is allocated below counts as new
        // since then.
        collection.CollectIfDue(TimeSpan.FromMilliseconds(30));

        heap.TotalAllocatedBytes += megabytes * Megabyte;
        if (collectedMeanwhile)
            heap.YoungCollections++;
        collection.CollectIfDue(TimeSpan.FromMilliseconds(spareMilliseconds));
        // Forced is the total over all calls, so a heap that is due must be collected once and not
        // again straight away.
        collection.CollectIfDue(TimeSpan.FromMilliseconds(spareMilliseconds));

        Assert.Equal(collects ? 1 : 0, heap.Forced);
    }

    [Fact]
    public void AfterACollectionTheNextWaitsASecondHoweverFastTheHeapFills()
    {
        var heap = new StagedHeap();
        var collection = new IdleCollection(heap);
        collection.CollectIfDue(IdleCollection.Room);
        for (var frame = 0; frame < 10; frame++)
        {
            // Every round allocates enough to be due and offers enough time. The loop doesn't
            // wait, so the second's pause alone holds back the other collections.
            heap.TotalAllocatedBytes += IdleCollection.DueBytes;
            collection.CollectIfDue(IdleCollection.Room);
        }

        Assert.Equal(1, heap.Forced);
    }

    [Fact]
    public void TheRuntimesHeapIsCollectedBetweenFrames()
    {
        using var runtime = new Runtime(new RuntimeOptions());
        runtime.CollectBetweenFrames(TimeSpan.FromMilliseconds(30));
        var before = GC.CollectionCount(0);
        // About 5 MB in arrays of 1000 bytes, small enough to be born in the youngest generation.
        // KeepAlive stops the allocations from being optimised away.
        for (var i = 0; i < 5 * 1024; i++)
            GC.KeepAlive(new byte[1000]);
        runtime.CollectBetweenFrames(TimeSpan.FromMilliseconds(30));
        runtime.CollectBetweenFrames(TimeSpan.FromMilliseconds(30));

        // Either the runtime collected by itself while the garbage was made, or the frame's spare time did.
        Assert.InRange(GC.CollectionCount(0) - before, 1, int.MaxValue);
    }

    private sealed class StagedHeap : IdleCollection.IHeap
    {
        public int YoungCollections { get; set; }
        public long TotalAllocatedBytes { get; set; }
        public int Forced { get; private set; }

        /// <summary>
        /// A forced collection raises YoungCollections too, as a real one would. A test that raises
        /// that counter alone plays a collection by the runtime itself, which Forced doesn't count.
        /// </summary>
        public void CollectYoung()
        {
            Forced++;
            YoungCollections++;
        }
    }
}
