/*
 * Mirrors the object tree of the current location as a numbered, indented list of switches.
 * OnFrame notices a new location and has EntryOf copy its tree into entries; ShowPage then clears
 * the list and DrawEntry walks the entries, adding buttons only for those on the current page. The
 * tree is copied once for each location, so objects added later are not listed.
 */
namespace Quillmoor.Game.Ui.Developer;

/// <summary>Lists the objects of the location on screen page by page, to switch each on and off.</summary>
public sealed class LocationDebugger : Component
{
    private const int maxEntriesPerPage = 20;

    private readonly SceneObject list;
    private readonly Label pageText;
    private List<CheatEntry> allEntries = [];
    private CheatEntry? activeCheatEntry;
    private int currentPage;
    private int displayedEntryCounter;

    /// <summary>
    /// The first button's lambda names list before the last line assigns it, which works because
    /// the field is read only on a click.
    /// </summary>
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
        // Without a location the last entries stay. On the first find activeCheatEntry is null, so
        // the comparison fails and the entries are collected.
        if (ObjectRegistry.GetSceneComponent<LocationView>() is not { } location
            || location.Owner == activeCheatEntry?.ButtonObject)
        {
            return;
        }

        // A new place replaces the old one, so the entries are collected afresh.
        activeCheatEntry = EntryOf(location.Owner);
        allEntries = [activeCheatEntry];
        ShowPage(0);
    }

    private static CheatEntry EntryOf(SceneObject node) => new(node, [.. node.Children.Select(EntryOf)]);

    private void ShowPage(int page)
    {
        currentPage = Math.Max(0, page);
        pageText.Text = Invariant($"{currentPage}");
        list.DestroyChildren();
        // DrawEntry counts on from this value, so it has to start at zero for each drawing.
        displayedEntryCounter = 0;
        foreach (var entry in activeCheatEntry is null ? allEntries : [activeCheatEntry])
            DrawEntry(entry, 0);
    }

    private void DrawEntry(CheatEntry entry, int depth)
    {
        displayedEntryCounter++;
        // Numbers start at 1, so page 0 holds entries 1 to 20 and page 1 holds 21 to 40.
        var first = currentPage * maxEntriesPerPage;
        if (displayedEntryCounter > first && displayedEntryCounter <= first + maxEntriesPerPage)
            list.Add(ButtonOf(entry, depth, displayedEntryCounter));

        // Children are visited even when their parent is off the page, since they must be counted
        // and may fall on it themselves.
        foreach (var subEntry in entry.SubEntries)
            DrawEntry(subEntry, depth + 1);
    }

    private DebugElementButton ButtonOf(CheatEntry entry, int depth, int number) => new(
        Invariant($"{number}. {string.Concat(Enumerable.Repeat("> ", depth))}{entry.ButtonObject.Name}"),
        isShown =>
        {
            entry.ButtonObject.SetActive(isShown);
            if (depth == 0)
                ShowPage(0);
        },
        () => entry.ButtonObject.IsActive);

    private sealed record CheatEntry(SceneObject ButtonObject, List<CheatEntry> SubEntries);
}
