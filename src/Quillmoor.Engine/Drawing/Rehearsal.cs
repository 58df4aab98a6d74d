namespace Quillmoor.Engine.Drawing;

/// <summary>
/// Draws parts of the stage once out of sight, as they will look when they are shown and at rest, so that their stamps,
/// text and the code that draws them are ready, and their pictures on the way. So a screen that is built behind a
/// loading screen, or a page that is still closed, costs its first frame no more than any other.
/// </summary>
public sealed class Rehearsal
{
    private readonly long frame = Time.FrameCount;
    private bool hasTakenPlace;

    private Rehearsal(IReadOnlyList<SceneObject> parts) => Parts = parts;

    /// <summary>
    /// It has taken place, or cannot: a run without a window has nothing to rehearse, and a minimised one draws nothing.
    /// </summary>
    public bool IsDone => hasTakenPlace || Time.FrameCount > frame;

    internal IReadOnlyList<SceneObject> Parts { get; }

    /// <summary>Takes place when the current frame is drawn.</summary>
    /// <param name="parts">Drawn as they will look when shown, each even if its own canvas is switched off for now.</param>
    public static Rehearsal Of(params IReadOnlyList<SceneObject> parts)
    {
        var rehearsal = new Rehearsal(parts) { hasTakenPlace = Runtime.Current.Options.IsHeadless };
        if (!rehearsal.IsDone)
            Runtime.Current.Renderer.Add(rehearsal);
        return rehearsal;
    }

    internal void TakePlace() => hasTakenPlace = true;
}
