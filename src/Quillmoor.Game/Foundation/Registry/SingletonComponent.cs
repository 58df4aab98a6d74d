namespace Quillmoor.Game.Foundation.Registry;

/// <summary>A singleton that a scene has to provide.</summary>
public abstract class SingletonComponent<T> : SingletonBase<T> where T : SingletonComponent<T>
{
    public static T? instance => Current ??= Stage.Find<T>();
}
