namespace Quillmoor.Art.Locations;

/// <summary>
/// A location in three layers. The portrait window shows x from -135 to 135; the HUD ends at y = 95, the ghost floats around
/// (0, 225) above the ground at y = 318, and the controls begin at y = 385.
/// </summary>
public abstract class Place
{
    public abstract Mood Mood { get; }

    /// <summary>The square around the landmark that the stage strip shows.</summary>
    public abstract (double X, double Y, double Size) Preview { get; }

    public abstract void Far(SceneCanvas c);

    public abstract void Mid(SceneCanvas c);

    public abstract void Near(SceneCanvas c);
}
