namespace Quillmoor.Engine.Drawing;

/// <summary>A component that draws inside its object's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of text and shapes, or the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far beyond its rectangle the graphic may draw, so that it is not skipped near the edge of a clip.</summary>
    internal virtual float Overhang => 24;

    /// <summary>A part of the object's rectangle through which nothing shows.</summary>
    internal virtual Rect? OpaqueArea => null;

    internal abstract void Draw(in DrawContext context);
}
