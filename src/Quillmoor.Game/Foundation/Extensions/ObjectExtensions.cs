namespace Quillmoor.Game.Foundation.Extensions;

public static class ObjectExtensions
{
    /// <summary>Hands <paramref name="objectA"/> to the action when it differs from <paramref name="objectB"/>.</summary>
    public static void IfChange<T>(this T objectA, T objectB, Action<T>? action)
    {
        if (!EqualityComparer<T>.Default.Equals(objectA, objectB))
            action?.Invoke(objectA);
    }
}
