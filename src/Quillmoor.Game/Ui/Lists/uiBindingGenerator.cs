namespace Quillmoor.Game.Ui.Lists;

/// <summary>A recycling list of a thousand numbered rows, for trying the list itself.</summary>
public sealed class uiBindingGenerator : Helper_ScrollviewPopulator<string>
{
    private readonly Template rowTemplate = new(() => Kit.Card("Row", Kit.Title().Grow()).Height(100));

    public uiBindingGenerator() => Owner.Add(ScrollR);

    protected override void OnStarted() =>
        Init([.. Enumerable.Range(0, 1000).Select(number => number.ToInvariant())], rowTemplate);

    protected override void InitializeListElement(string source, SceneObject row, int index) =>
        row.GetComponentInChildren<Label>()!.Text = source;
}
