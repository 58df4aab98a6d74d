namespace Quillmoor.Game.Foundation.Registry;

public static class ObjectRegistry
{
    private static readonly Dictionary<Type, object> registry = [];

    public static T GetService<T>() where T : class, IService, new() => Get<T>();

    public static T GetController<T>() where T : class, IDataController, new() => Get<T>();

    private static T Get<T>() where T : class, new() =>
        (T)(registry.TryGetValue(typeof(T), out var known) ? known : registry[typeof(T)] = new T());
}
