/*
 * Scene loads wait in a list until Step finds them allowed to activate, then each runs its
 * registered builder and joins the stage. A held load stays listed and is looked at again on the
 * next Step.
 */
namespace Quillmoor.Engine.Scenes;

internal sealed class SceneDirector
{
    private readonly Dictionary<string, Func<IEnumerable<INode>>> builders = [];
    private readonly List<SceneLoad> loads = [];

    public void Register(string name, Func<IEnumerable<INode>> build) => builders[name] = build;

    public SceneLoad Enqueue(SceneLoad load)
    {
        if (!builders.ContainsKey(load.Name))
            throw new ArgumentException($"There is no scene named '{load.Name}'.", nameof(load));

        loads.Add(load);
        return load;
    }

    // Scenes released together are all created in one frame, before any of them starts.
    public void Step()
    {
        if (loads.Count == 0)
            return;

        // A copy, since loads are removed in the loop and activation may enqueue more, which wait
        // for the next Step.
        foreach (var load in loads.ToArray())
        {
            load.Progress = load.AllowActivation ? 1 : SceneLoad.HeldProgress;
            if (!load.IsDone)
                continue;

            loads.Remove(load);
            Log.Guard(load, Activate);
        }
    }

    private void Activate(SceneLoad load)
    {
        var stage = Stage.Current;
        if (!load.IsAdditive)
            stage.UnloadScenes();

        var scene = new SceneObject(load.Name);
        foreach (var node in builders[load.Name]())
            node.Owner.SetParent(scene);

        if (!load.IsAdditive)
            stage.MainScene = scene;
        // Joining the stage comes last, so the whole tree exists, and MainScene is set, before any
        // component is created.
        scene.SetParent(stage.Root);
        load.Scene = scene;
    }
}
