namespace Quillmoor.Game.Foundation.Extensions;

public static class Vector3Helper
{
    /// <summary>A random point in the box between two corners, its faces included.</summary>
    public static Vector3 Range(Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
}
