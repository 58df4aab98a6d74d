namespace Quillmoor.Engine.Drawing;

/// <summary>
/// Draws parts of the stage out of sight, as they will look once they are shown and at rest, until their pictures are
/// ready: rasters, stamps, text and the code that draws them. So a screen that is built behind a loading screen, or a
/// page that is still closed, costs its first frame no more than any other.
/// </summary>
public sealed class Rehearsal
{
    // However long the pictures take, the rehearsal gives up after two seconds of frames.
    private const int MostPasses = 60;

    private int passes;

    private Rehearsal(IReadOnlyList<SceneObject> parts) => Parts = parts;

    /// <summary>Every picture is ready, or the rehearsal has given up. A run without a window has none.</summary>
    public bool IsDone { get; private set; }

    internal IReadOnlyList<SceneObject> Parts { get; }

    /// <summary>Starts with the next frame that is drawn.</summary>
    public static Rehearsal Of(params IReadOnlyList<SceneObject> parts)
    {
        var rehearsal = new Rehearsal(parts) { IsDone = Runtime.Current.Options.IsHeadless };
        if (!rehearsal.IsDone)
            Runtime.Current.Renderer.Add(rehearsal);
        return rehearsal;
    }

    /// <summary>A graphic is stamped once it has kept its look for some frames, and only so much is stamped a frame.</summary>
    internal void Passed() =>
        IsDone = ++passes >= MostPasses || (passes > Fillable.FramesUntilSettled && !StampCache.IsBusy && !RasterCache.IsBusy);
}
