/*
 * Fills a scrolling list with the chances from the popup's parameters. Initialize hides the old
 * rows and starts BuildRows, which reuses rows from earlier openings and adds new ones only when
 * they run out. OnFrame shows the calculating notice for as long as that routine runs.
 */
namespace Quillmoor.Game.Screens.Items.Chests;

/// <summary>Lists everything that a chest can give, with its chance. The rows are built over several frames and kept.</summary>
public sealed class LootChancesPopupView : PopupBase<LootChancesPopupParams>
{
    private const int RowsPerFrame = 10;

    private readonly Template listElementTemplate = new(() => new LootChanceListElement());
    private readonly List<LootChanceListElement> listElements = [];
    private readonly ScrollView list;
    private readonly Label calculatingText;
    private Routine? initCo;

    public LootChancesPopupView() => Attach(Kit.Popup("LootChancesPopup", Layers.Detail,
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "loot_chances_title"), Close,
            Kit.Well(Kit.Scroll().As(out list).Grow()).Pad(8).Height(1200),
            Kit.Caption(out calculatingText).Says(LocaFile.QM, "loot_chances_calculating").Named("Calculating").DockBottom(20))
            .Pad(new Edges(44, 92, 44, 66))));

    public override void Initialize(LootChancesPopupParams initParams)
    {
        base.Initialize(initParams);
        HideRows();
        list.NormalizedPosition = 1;
        initCo = StartRoutine(BuildRows());
    }

    public void Close()
    {
        HideRows();
        PopupHost?.ClosePopup<LootChancesPopupView, LootChancesPopupParams>();
    }

    protected override void OnFrame() => calculatingText.SetActive(initCo is { IsDone: false });

    /// <summary>
    /// The routine is stopped first, since it would otherwise go on switching rows back on. Hiding
    /// all rows also keeps leftovers of a longer list out of a shorter one.
    /// </summary>
    private void HideRows()
    {
        initCo?.Stop();
        foreach (var row in listElements)
            row.SetActive(false);
    }

    private IEnumerator BuildRows()
    {
        foreach (var (index, (item, chance)) in popupParams.Chances.Index())
        {
            // Rows are added strictly in order, so an index equal to the count means that no row
            // exists yet.
            var isNew = index == listElements.Count;
            if (isNew)
                listElements.Add(listElementTemplate.Instantiate<LootChanceListElement>(list.Content));

            listElements[index].Initialize(item, chance);
            listElements[index].SetActive(true);
            // A new row costs a frame of its own, while reused rows pause only at indices 0, 10,
            // 20 and so on.
            if (isNew || index % RowsPerFrame == 0)
                yield return null;
        }
    }
}
