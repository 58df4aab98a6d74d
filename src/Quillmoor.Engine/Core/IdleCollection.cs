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

    private int collections = -1;
    private long allocatedBefore;

    public void CollectIfDue(TimeSpan spare)
    {
        if (GC.CollectionCount(0) != collections)
            Restart();
        else if (GC.GetTotalAllocatedBytes() - allocatedBefore >= DueBytes && spare >= Room)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            Restart();
        }
    }

    private void Restart() => (collections, allocatedBefore) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
}
