/*
 * Checks that Loom survives throwing callbacks and workers, and brings work back to the main
 * thread. Queued callbacks run while Pass moves the frames on.
 */
namespace Quillmoor.Game.Tests.Foundation.Threading;

public sealed class LoomTests : BareRuntimeTest
{
    [Fact]
    public void AThrowingCallbackIsLoggedAndTheRestOfItsBatchRuns()
    {
        List<string> ran = [];
        // The inner callback is queued while a batch is running, so it must wait for the next
        // frame and is missing after the first Pass.
        Loom.QueueOnMainThread(() => Loom.QueueOnMainThread(() => ran.Add("next frame")));
        Loom.QueueOnMainThread(() => throw new InternalException("broken callback"));
        Loom.QueueOnMainThread(() => ran.Add("delayed"), 1f);
        Loom.QueueOnMainThread(() => ran.Add("last"));

        Pass();
        Assert.Equal(["last"], ran);
        Assert.Contains("broken callback", Assert.Single(Errors));
        Pass(0.5f);
        Assert.Equal(["last", "next frame"], ran);
        Pass(1f);
        Assert.Equal("delayed", ran[^1]);
    }

    [Fact]
    public void AThrowingWorkerIsLoggedAndGivesItsThreadBack()
    {
        var cameBackOn = 0;
        // If failed workers kept their threads, these twenty could use them up and the worker
        // below would never run.
        for (var i = 0; i < 20; i++)
            Loom.RunAsync(() => throw new InternalException("broken worker"));
        Loom.RunAsync(() => Loom.QueueOnMainThread(() => cameBackOn = Environment.CurrentManagedThreadId));

        Assert.True(Run.WaitForBackgroundWork(TimeSpan.FromSeconds(20)));
        Pass();
        Assert.Equal(Environment.CurrentManagedThreadId, cameBackOn);
        Assert.Equal(20, Errors.Count(error => error.Contains("broken worker")));
    }
}
