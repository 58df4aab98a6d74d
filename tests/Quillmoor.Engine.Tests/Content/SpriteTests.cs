/*
 * Compares the managed memory allocated when a sprite from a file is rasterised with that of one
 * decoded from bytes in memory.
 */
namespace Quillmoor.Engine.Tests.Content;

public sealed class SpriteTests
{
    [Fact]
    public void APictureThatIsReadFromItsFileTakesNoMoreOfTheHeapThanOneThatIsHeldInMemory()
    {
        // One of the largest files, whose bytes would go to the large object heap.
        var path = Path.Combine(ContentFolder.Find(), "Art/Splashscreen/logo.svg");
        var bytes = File.ReadAllBytes(path);
        var (fromFile, held) = (Sprite.FromFile(path), Sprite.Decode("held", bytes)!);

        var extra = BytesToRasterise(fromFile) - BytesToRasterise(held);
        // Reading the whole file into an array would add its full length, ten times what is
        // allowed here.
        Assert.InRange(extra, -bytes.Length / 10, bytes.Length / 10);
    }

    private static long BytesToRasterise(Sprite sprite)
    {
        // The first call is not measured, since it may also pay for things that are set up once.
        sprite.Rasterise(8, 8).Dispose();
        var before = GC.GetAllocatedBytesForCurrentThread();
        sprite.Rasterise(8, 8).Dispose();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
