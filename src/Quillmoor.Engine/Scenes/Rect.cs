/*
 * Geometry on two corners, where an inverted pair of corners counts as empty instead of being
 * rejected.
 */
namespace Quillmoor.Engine.Scenes;

/// <summary>An upright rectangle with y pointing up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    /// <summary>
    /// Without the test, two negative sides would multiply to a positive area.
    /// </summary>
    public float Area => IsEmpty ? 0 : Size.X * Size.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Centered(Vector2 size) => new(-size / 2, size / 2);

    /// <summary>The bounds of <paramref name="rect"/> after a transformation.</summary>
    public static Rect Around(Matrix3x2 matrix, Rect rect)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var half = Vector2.Abs(rect.Size) / 2;
        // Sums how far each half side reaches along both axes: a 4 by 2 rectangle turned by 90
        // degrees has reach (1, 2), so its bounds are 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return new Rect(center - reach, center + reach);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Expand(float by) => new(Min - new Vector2(by), Max + new Vector2(by));
}
