using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Foundation.Registry;

/// <summary>
/// Where the game's classes find each other, by the exact type asked for. Services and data controllers are created on first
/// request; scene components register themselves. Only start-up may use it off the main thread, and only for plain objects.
/// </summary>
public static class ObjectRegistry
{
    // Concurrent, because the loading screen reads them while a start-up worker adds to them.
    private static readonly PerRun<ConcurrentDictionary<Type, IService>> serviceRegistry = new(() => new());
    private static readonly PerRun<ConcurrentDictionary<Type, IDataController>> dataControllerRegistry = new(() => new());
    private static readonly PerRun<ConcurrentDictionary<Type, object>> m_sceneComponentPool = new(() => new());

    public static T GetService<T>() where T : class, IService, new() => GetOrCreate<T, IService>(serviceRegistry.Value);

    public static T GetController<T>() where T : class, IDataController, new() =>
        GetOrCreate<T, IDataController>(dataControllerRegistry.Value);

    /// <summary>Finds a controller without creating it.</summary>
    public static bool TryGetController(Type controllerType, [NotNullWhen(true)] out IDataController? wantedController) =>
        dataControllerRegistry.Value.TryGetValue(controllerType, out wantedController);

    /// <summary>Registers the one component of its type. While that lives, another is refused.</summary>
    public static void AddSceneComponent<T>(T objectToRegister) where T : class => AddSceneComponent(typeof(T), objectToRegister);

    /// <summary>For a base class that registers each subclass under its own type.</summary>
    public static void AddSceneComponent(Type type, object objectToRegister)
    {
        if (FindSceneComponent(type) is null)
            m_sceneComponentPool.Value[type] = objectToRegister;
        else
            Log.Error("There is an other instance of " + type.Name);
    }

    /// <summary>False when this object is not the registered one, which then stays.</summary>
    public static bool RemoveSceneComponent<T>(T objectToRemove) where T : class =>
        RemoveSceneComponent(typeof(T), objectToRemove);

    public static bool RemoveSceneComponent(Type type, object objectToRemove) =>
        m_sceneComponentPool.Value.TryRemove(new(type, objectToRemove));

    /// <summary>Null when none is registered or it has been destroyed.</summary>
    public static T? GetSceneComponent<T>() where T : class => FindSceneComponent(typeof(T)) as T;

    private static object? FindSceneComponent(Type type)
    {
        var registered = m_sceneComponentPool.Value.GetValueOrDefault(type);
        if (registered is not Component { IsDestroyed: true })
            return registered;

        RemoveSceneComponent(type, registered);
        return null;
    }

    private static T GetOrCreate<T, TEntry>(ConcurrentDictionary<Type, TEntry> registry) where T : class, TEntry, new()
    {
        if (registry.TryGetValue(typeof(T), out var known))
            return (T)known!;

        // Stored before it comes to life, since its OnCreated may lead back here.
        var entry = (T)registry.GetOrAdd(typeof(T), new T())!;
        if (entry is Component component)
        {
            component.Owner.Name = typeof(T).FullName + " (Auto Generated)";
            component.Owner.KeepAcrossScenes();
        }
        return entry;
    }
}
