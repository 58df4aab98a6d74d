namespace Quillmoor.Game.Ui.Lists;

/// <summary>
/// A long list that holds only the rows in and near its viewport, and reuses them as it scrolls; two spacers stand in
/// for the rest. A subclass puts <see cref="ScrollR"/> into its layout. Rows need a fixed height.
/// </summary>
public abstract class Helper_ScrollviewPopulator<TT> : CachedComponent
{
    /// <summary>Rows held beyond each edge of the viewport.</summary>
    private const float ElementBufferSize = 2.5f;

    /// <summary>In the order of their indices, which have no gaps.</summary>
    protected readonly List<ScrollviewContent> instances = [];

    /// <summary>Fixed content above and below the rows; <see cref="Init"/> moves it into the list.</summary>
    protected readonly List<SceneObject> additionalTopStuff = [];
    protected readonly List<SceneObject> additionalBotStuff = [];

    protected TT[] sourceObjects = [];

    private readonly SceneObject upperSpacer = new("upper");
    private readonly SceneObject lowerSpacer = new("lower");
    private Template? elementTemplate;
    private float elementHeight;
    private int maxElementCount = 2;
    private bool holdsEveryRow;
    private Routine? asyncPopulationRoutine;

    public ScrollView ScrollR { get; } = Kit.Scroll();

    protected SceneObject root => ScrollR.Content;

    private LayoutGroup LayoutGroup => root.GetComponent<LayoutGroup>()!;

    private SceneObject ViewPort => ScrollR.Owner;

    private float Pitch => elementHeight + LayoutGroup.Spacing;

    private int TopIndex => GetTopElement()?.index ?? 0;

    private int BottomIndex => GetBottomElement()?.index ?? -1;

    /// <summary>Starts the list afresh, scrolled to its top.</summary>
    public virtual void Init(TT[] sourceObjects, Template template)
    {
        ClearInstances();
        (this.sourceObjects, elementTemplate, elementHeight) = (sourceObjects, template, template.Size.Y);
        ScrollR.NormalizedPosition = 1;
        StartInit();
    }

    public void StartInit()
    {
        root.Add([upperSpacer, lowerSpacer, .. additionalTopStuff, .. additionalBotStuff]);
        if (instances.Count == 0)
            Populate(0, 1, below: true);
        SetSpacer();
    }

    public void AddSourceObjects(TT[] sources)
    {
        sourceObjects = [.. sourceObjects, .. sources];
        SetSpacer();
    }

    public void CleanupList()
    {
        sourceObjects = [];
        ClearInstances();
    }

    /// <summary>Builds a row for every source, from the template of the last <see cref="Init"/>, and reuses none.</summary>
    public virtual void Populate(TT[] sourceObjects)
    {
        BeginFullList(sourceObjects);
        Populate(0, sourceObjects.Length, below: true);
    }

    /// <summary>Like <see cref="Populate(TT[])"/>, but one row in each frame.</summary>
    public virtual void PopulateAsync(TT[] sourceObjects)
    {
        BeginFullList(sourceObjects);
        asyncPopulationRoutine = StartRoutine(AddRowsInTurn());
    }

    /// <summary>Removes one row; its source stays in the list.</summary>
    public void Destroy(ScrollviewContent row)
    {
        instances.RemoveAll(held => held.index == row.index);
        row.go.Hidden().Destroy();
    }

    public virtual void ClearInstances()
    {
        asyncPopulationRoutine?.Stop();
        holdsEveryRow = false;

        // Hidden as well, since they are destroyed only at the end of the frame and would take room until then.
        foreach (var row in instances)
            row.go.Hidden().Destroy();
        instances.Clear();
    }

    /// <summary>Fills a new or reused row.</summary>
    protected abstract void InitializeListElement(TT source, SceneObject row, int index);

    /// <summary>What is in view is built at once, so no gap ever shows; the buffer is filled one row a frame.</summary>
    protected override void OnFrame()
    {
        if (elementTemplate is null || sourceObjects.Length == 0 || holdsEveryRow)
            return;

        var upperPosition = ScrollR.Distance - HeaderHeight();
        var lowerPosition = upperPosition + ViewPort.Size.Y;
        var buffer = ElementBufferSize * elementHeight;
        maxElementCount = (int)((ViewPort.Size.Y + 2 * buffer) / Pitch + 2);

        var (first, last) = (IndexAt(upperPosition), IndexAt(lowerPosition));
        if (first > BottomIndex + 1 || last < TopIndex - 1)
            JumpTo(first);
        while (TopIndex > first)
            Populate(TopIndex - 1, 1, below: false);
        if (BottomIndex < last)
            Populate(BottomIndex + 1, last - BottomIndex, below: true);
        else if (TopIndex > IndexAt(upperPosition - buffer))
            Populate(TopIndex - 1, 1, below: false);
        else if (BottomIndex < IndexAt(lowerPosition + buffer))
            Populate(BottomIndex + 1, 1, below: true);
    }

    /// <summary>Builds or reuses the rows of a range that adjoins those held.</summary>
    protected virtual void Populate(int startIndex, int amount, bool below)
    {
        if (startIndex < 0)
            return;

        for (var index = startIndex; index < Math.Min(startIndex + amount, sourceObjects.Length); index++)
        {
            if (index >= TopIndex && index <= BottomIndex)
                continue;

            var needsNewRow = holdsEveryRow || instances.Count < maxElementCount;
            var row = needsNewRow ? CreateBlankObject(index) : below ? instances[0] : instances[^1];
            instances.Remove(row);
            instances.Insert(below ? instances.Count : 0, row);
            Show(row, index);
        }

        SetSpacer();
    }

    protected virtual ScrollviewContent CreateBlankObject(int index) => new(elementTemplate!.Instantiate(root), index);

    private ScrollviewContent? GetTopElement() => instances.Count > 0 ? instances[0] : null;

    private ScrollviewContent? GetBottomElement() => instances.Count > 0 ? instances[^1] : null;

    private int IndexAt(float depth) => Math.Clamp((int)MathF.Floor(depth / Pitch), 0, sourceObjects.Length - 1);

    private float HeaderHeight()
    {
        var height = LayoutGroup.Padding.Top;
        foreach (var header in additionalTopStuff)
            height += header.IsActive ? header.Size.Y + LayoutGroup.Spacing : 0;
        return height;
    }

    private void BeginFullList(TT[] sources)
    {
        ClearInstances();
        (sourceObjects, holdsEveryRow) = (sources, true);
    }

    private IEnumerator AddRowsInTurn()
    {
        for (var index = 0; index < sourceObjects.Length; index++)
        {
            Populate(index, 1, below: true);
            yield return null;
        }
    }

    private void JumpTo(int first)
    {
        if (instances.Count == 0)
            instances.Add(CreateBlankObject(first));

        first = Math.Max(0, Math.Min(first, sourceObjects.Length - instances.Count));
        for (var i = 0; i < instances.Count; i++)
            Show(instances[i], first + i);
        SetSpacer();
    }

    private void Show(ScrollviewContent row, int index)
    {
        row.index = index;
        InitializeListElement(sourceObjects[index], row.go, index);
    }

    // A spacer for no rows is a gap's height below zero, which cancels the gap that follows it.
    private void SetSpacer()
    {
        upperSpacer.FixedHeight = TopIndex * Pitch - LayoutGroup.Spacing;
        lowerSpacer.FixedHeight = Math.Max(sourceObjects.Length - 1 - BottomIndex, 0) * Pitch - LayoutGroup.Spacing;
        SceneObject[] inOrder =
            [.. additionalTopStuff, upperSpacer, .. instances.Select(row => row.go), lowerSpacer, .. additionalBotStuff];
        foreach (var part in inOrder)
            part.MoveToLast();
    }
}
