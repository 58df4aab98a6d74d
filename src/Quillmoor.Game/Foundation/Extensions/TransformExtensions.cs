namespace Quillmoor.Game.Foundation.Extensions;

/// <summary>Empties containers. The children go at the end of the frame.</summary>
public static class TransformExtensions
{
    /// <summary>Destroys all children but the first few.</summary>
    public static void Clear(this SceneObject transform, int keptElementsAmount = 0)
    {
        foreach (var child in transform.Children.Skip(keptElementsAmount).Reverse())
            child.Destroy();
    }

    /// <summary>The same, but spares every child that carries a <typeparamref name="T"/>.</summary>
    public static void Clear<T>(this SceneObject transform, int keptElementsAmount = 0) where T : class
    {
        foreach (var child in transform.Children.Skip(keptElementsAmount).Reverse()
            .Where(child => child.GetComponent<T>() is null))
            child.Destroy();
    }
}
