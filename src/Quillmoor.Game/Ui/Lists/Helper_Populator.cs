namespace Quillmoor.Game.Ui.Lists;

/// <summary>Builds one row for each source. A subclass's layout sets the template and the root.</summary>
public abstract class Helper_Populator<TT> : CachedComponent
{
    protected readonly List<SceneObject> instances = [];
    private Routine? asyncPopulationRoutine;

    protected abstract Template rowTemplate { get; }

    protected abstract SceneObject root { get; }

    public virtual void Populate(TT[] sources)
    {
        StopPopulatingAsync();
        foreach (var source in sources)
            AddRow(source);
    }

    /// <summary>Builds the first row at once and then one in each frame.</summary>
    public virtual void PopulateAsync(TT[] sources)
    {
        StopPopulatingAsync();
        asyncPopulationRoutine = StartRoutine(AddRowsInTurn(sources));
    }

    public void StopPopulatingAsync()
    {
        Clear();
        asyncPopulationRoutine?.Stop();
    }

    public virtual void Clear()
    {
        // Hidden as well, since they are destroyed only at the end of the frame and would take room until then.
        foreach (var row in instances)
            row.Hidden().Destroy();
        instances.Clear();
    }

    protected virtual SceneObject CreateBlankObject() => rowTemplate.Instantiate(root);

    protected abstract void CreateObject(TT source, SceneObject row, int index);

    private void AddRow(TT source)
    {
        var row = CreateBlankObject();
        CreateObject(source, row, instances.Count);
        instances.Add(row);
    }

    private IEnumerator AddRowsInTurn(TT[] sources)
    {
        foreach (var source in sources)
        {
            AddRow(source);
            yield return null;
        }
    }
}
