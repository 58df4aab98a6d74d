namespace Quillmoor.Engine.Scenes;

/// <summary>A distance at each side of a rectangle. Converts from one number, or from (sides, top and bottom).</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float X, float Y) axes) => new(axes.X, axes.Y, axes.X, axes.Y);
}
