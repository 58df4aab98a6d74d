/*
 * Checks the two ways in which the list holds rows: only those near the viewport while scrolling,
 * or all of them after a full population. Each test shows the list in a viewport 500 high, steps
 * the host so that the rows can settle, and reads the labels that exist at that moment.
 */
namespace Quillmoor.Game.Tests.Ui;

public class RecyclingListTests
{
    [Fact]
    public void ShowsNoGapAtAnySpeedAndHoldsOnlyTheRowsNearTheViewport()
    {
        using var host = HeadlessHost.Start();
        var list = host.Show(new uiBindingGenerator().Size(600, 500).At(Anchor.Center));
        host.Step(20);
        var height = list.ScrollR.Content.Size.Y;

        // Mixes short scrolls, long jumps, small steps back, the full height of the content and a
        // return to the top.
        foreach (var distance in new[] { 50f, 400, 1500, 60_000, 59_000, 58_900, height, 0 })
        {
            list.ScrollR.Distance = distance;
            host.Step();

            var rows = host.FindAll("Content/Row");
            var numbers = rows.Select(row => int.Parse(row.GetComponentInChildren<Label>()!.Text)).ToList();
            Assert.InRange(rows.Count, 5, 11);
            // The numbers must run on without a hole or a repeat, starting from whichever row is
            // first.
            Assert.Equal(Enumerable.Range(numbers[0], rows.Count), numbers);
            // The viewport is centred, so its edges lie at 250 and -250. The first and last rows
            // must reach them to within 16.
            Assert.True(rows[0].WorldBounds.Max.Y >= 250 - 16 && rows[^1].WorldBounds.Min.Y <= -250 + 16, $"A gap at {distance}");
            // The content keeps its full height although only a few rows exist, so a distance
            // means the same place throughout.
            Assert.Equal(height, list.ScrollR.Content.Size.Y);
        }
    }

    [Fact]
    public void AFullPopulationHoldsEveryRowUntilTheNextOneReplacesIt()
    {
        using var host = HeadlessHost.Start();
        var list = host.Show(new uiBindingGenerator().Size(600, 500).At(Anchor.Center));
        host.Step(2);
        string[] sources = [.. Enumerable.Range(0, 30).Select(number => $"Row {number}")];

        list.PopulateAsync(sources);
        // Three frames create only 3 or 4 of the 30 rows, so this population is still under way
        // when the next one starts.
        host.Step(3);
        Assert.InRange(Texts().Count(), 3, 4);

        list.Populate(sources[..20]);
        // Enough frames for the first population to go on if it had not been stopped; exactly the
        // 20 new rows show that it was.
        host.Step(30);
        Assert.Equal(sources[..20], Texts());

        IEnumerable<string> Texts() => list.ScrollR.Content.GetComponentsInChildren<Label>().Select(label => label.Text);
    }
}
