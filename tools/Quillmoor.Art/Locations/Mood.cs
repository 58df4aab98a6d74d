namespace Quillmoor.Art.Locations;

/// <summary>A location's dominant hue, its light source and the particles that drift through it.</summary>
public sealed record Mood(Colour Hue, (double X, double Y, Colour Colour) Light, params (string Kind, Colour Colour)[] Ambient)
{
    /// <summary>The colour of outlines, and of the picture's bottom edge.</summary>
    public Colour Dark => Hue.Mix(Ink, 0.8);
}
