namespace Quillmoor.Engine.Core;

public static class MainThread
{
    /// <summary>Runs an action at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action) => Runtime.CurrentOrNull?.Work.Post(action);
}
