namespace Quillmoor.Game.Ui.Developer;

/// <summary>Lists the objects of the location on screen page by page, to switch each on and off.</summary>
public sealed class LocationDebugger : Component
{
    private const int maxEntriesPerPage = 20;

    private readonly SceneObject list;
    private readonly Label pageText;
    private LocationView? content;
    private int currentPage;

    public LocationDebugger() => Attach(Kit.Column(
            new DebugElementButton("Open/Close", () => list!.SetActive(!list.IsActive)),
            Kit.Row(
                new DebugElementButton("-", () => ShowPage(currentPage - 1)).Width(80),
                Kit.Number(out pageText).Named("Page").Grow(),
                new DebugElementButton("+", () => ShowPage(currentPage + 1)).Width(80)),
            Kit.Column().Named("Entries").Gap(2).As(out list))
        .Named("LocationDebugger").Width(500).At(Anchor.TopRight, -10, -ScreenPlan.HudBottom).OnLayer(Layers.Developer));

    protected override void OnFrame()
    {
        if (ObjectRegistry.GetSceneComponent<LocationView>() is not { } location || location == content)
            return;

        content = location;
        ShowPage(0);
    }

    private static IEnumerable<CheatEntry> EntriesOf(SceneObject node, int depth) =>
        node.Children.SelectMany(child => EntriesOf(child, depth + 1)).Prepend(new CheatEntry(node, depth));

    private static DebugElementButton ButtonOf(CheatEntry entry, int number) => new(
        Invariant($"{number}. {string.Concat(Enumerable.Repeat("> ", entry.Depth))}{entry.ButtonObject.Name}"),
        entry.ButtonObject.SetActive,
        () => entry.ButtonObject.IsActive);

    private void ShowPage(int page)
    {
        currentPage = Math.Max(0, page);
        pageText.Text = Invariant($"{currentPage}");
        list.DestroyChildren();
        if (content is null)
            return;

        var skipped = currentPage * maxEntriesPerPage;
        var entries = EntriesOf(content.Owner, 0).Skip(skipped).Take(maxEntriesPerPage);
        list.Add(entries.Select((entry, index) => ButtonOf(entry, skipped + index + 1)));
    }

    private sealed record CheatEntry(SceneObject ButtonObject, int Depth);
}
