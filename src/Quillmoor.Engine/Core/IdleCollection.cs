using System.Diagnostics;

namespace Quillmoor.Engine.Core;

/// <summary>
/// Lets the collector clear the youngest generation between frames, before it would stop a frame to do so: such a
/// collection holds every thread for some milliseconds.
/// </summary>
internal sealed class IdleCollection
{
    // Half of the youngest generation's least budget (Runtime.props), so that what the other threads allocate meanwhile
    // seldom fills the rest before the next frame has ended.
    private const long DueBytes = 4 << 20;

    // What a collection may take at most; a frame that leaves less time makes none.
    private static readonly TimeSpan Room = TimeSpan.FromMilliseconds(10);

    // While the game loads, the other threads allocate so fast that the collector's own pace is the better one.
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private int collections = -1;
    private long allocatedBefore;
    private long collectedAt;

    public void CollectIfDue(TimeSpan spare)
    {
        if (GC.CollectionCount(0) != collections)
            Restart();
        else if (GC.GetTotalAllocatedBytes() - allocatedBefore >= DueBytes && spare >= Room
                 && Stopwatch.GetElapsedTime(collectedAt) >= Interval)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            collectedAt = Stopwatch.GetTimestamp();
            Restart();
        }
    }

    private void Restart() => (collections, allocatedBefore) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
}
