using System.Diagnostics;

namespace Quillmoor.Engine.Core;

/// <summary>
/// Lets the collector clear the youngest generation between frames, before it would stop a frame to do so: such a
/// collection holds every thread for some milliseconds.
/// </summary>
internal sealed class IdleCollection(IdleCollection.IHeap heap)
{
    // Half of the youngest generation's least budget (Runtime.props), so that what the other threads allocate meanwhile
    // seldom fills the rest before the next frame has ended.
    public const long DueBytes = 4 << 20;

    // What a collection may take at most; a frame that leaves less time makes none.
    public static readonly TimeSpan Room = TimeSpan.FromMilliseconds(10);

    // While the game loads, the other threads allocate so fast that the collector's own pace is the better one.
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private int collections = -1;
    private long allocatedBefore;
    private long collectedAt;

    public IdleCollection() : this(new RuntimeHeap()) { }

    /// <summary>What the collection needs to know of the heap, and the one thing that it does to it.</summary>
    public interface IHeap
    {
        /// <summary>How many times the youngest generation has been collected.</summary>
        int YoungCollections { get; }

        long TotalAllocatedBytes { get; }

        void CollectYoung();
    }

    public void CollectIfDue(TimeSpan spare)
    {
        if (heap.YoungCollections != collections)
            Restart();
        else if (heap.TotalAllocatedBytes - allocatedBefore >= DueBytes && spare >= Room
                 && Stopwatch.GetElapsedTime(collectedAt) >= Interval)
        {
            heap.CollectYoung();
            collectedAt = Stopwatch.GetTimestamp();
            Restart();
        }
    }

    private void Restart() => (collections, allocatedBefore) = (heap.YoungCollections, heap.TotalAllocatedBytes);

    private sealed class RuntimeHeap : IHeap
    {
        public int YoungCollections => GC.CollectionCount(0);
        public long TotalAllocatedBytes => GC.GetTotalAllocatedBytes();
        public void CollectYoung() => GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
