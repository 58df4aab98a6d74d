namespace Quillmoor.Engine.Widgets;

/// <summary>Shows one of several texts, and a list of them all while pressed open.</summary>
/// <param name="buildList">Makes the list's panel, which has a layout group.</param>
/// <param name="buildRow">Makes the row of an option from its text and whether it is the chosen one.</param>
public sealed class Dropdown(Label caption, Func<SceneObject> buildList, Func<string, bool, Button> buildRow) : Control
{
    private const int ListOrder = 30000;

    private SceneObject? openList;
    private int value;

    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetValueSilently(this.value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            var previous = this.value;
            SetValueSilently(value);
            if (this.value != previous)
                ValueChanged?.Invoke(this.value);
        }
    }

    public void SetValueSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        caption.Text = Options.Count > 0 ? Options[value] : "";
    }

    protected override void OnDisabled() => Close();

    protected internal override void OnClick()
    {
        // The rim of an open list is part of this control too.
        if (openList is not null)
            return;

        var list = buildList().Add(Options.Select((_, index) => Row(index)));
        var opensUpwards = Owner.WorldBounds.Min.Y - list.PreferredHeight(Owner.Size.X) < -Viewport.ColumnSize.Y / 2;
        _ = opensUpwards ? list.DockBottom(Owner.Size.Y) : list.DockTop(Owner.Size.Y);

        var outside = new Button().At(Anchor.Center).Size(8000);
        outside.Clicked += Close;
        openList = new SceneObject("Options") { Bleeds = true }.Fill().OnLayer(ListOrder).Add(outside, list);
        openList.SetParent(this);
    }

    private Button Row(int index)
    {
        var row = buildRow(Options[index], index == value).Named($"Option{index}");
        row.Clicked += Close;
        row.Clicked += () => Value = index;
        return row;
    }

    private void Close()
    {
        openList?.Destroy();
        openList = null;
    }
}
