/*
 * Components register here when they begin running and leave again in DestroyPending, which also
 * empties the queue of doomed objects. A start queue serves each component's first run, while a
 * separate list holds those whose type overrides a frame callback. The component's own flags
 * decide whether a queued call still takes effect.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmoor.Engine.Scenes;

/// <summary>Keeps the components that are due a start, a frame or their destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, bool> UsesFramesByType = new();

    private readonly Queue<Component> unstarted = new();
    private readonly List<Component> framed = [];
    private readonly Queue<SceneObject> doomed = new();

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);

        // The flag keeps a component that is switched off and on within a frame from being listed
        // twice.
        if (component.IsListedForFrames || !UsesFramesByType.GetOrAdd(component.GetType(), UsesFrames))
            return;

        component.IsListedForFrames = true;
        framed.Add(component);
    }

    public void QueueDestruction(SceneObject node) => doomed.Enqueue(node);

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void RunFrame()
    {
        // Indexed, because a callback may enlist more components, and appending would break a
        // foreach.
        for (var i = 0; i < framed.Count; i++)
            framed[i].RunFrame();
    }

    public void RunFrameEnd()
    {
        for (var i = 0; i < framed.Count; i++)
            framed[i].RunFrameEnd();
    }

    public void DestroyPending()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();

        // Clearing the flag along with the entry lets a component be listed again when it next
        // runs.
        framed.RemoveAll(static component => !(component.IsListedForFrames = component.IsRunning));
    }

    private static bool UsesFrames(Type type) => Overrides(type, "OnFrame") || Overrides(type, "OnFrameEnd");

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
