/*
 * Scrolls a list of 500 numbered rows from top to bottom and checks after each drag that a small,
 * unbroken set of rows fills the view. Each row shows its own index, so the labels tell which
 * entries are held. The loop ends when the last entry is seen, and the count then proves that none
 * was skipped.
 */
namespace Quillmoor.Play.Tests.Ui;

public sealed class LongListTests : PlayTest
{
    [Fact]
    public void FiveHundredRowsScrollWithoutAGapWhileOnlyTheRowsInSightAreHeld()
    {
        Game.StartFight();
        var list = Game.Show(new uiBindingGenerator().Named("LongList").Size(600, 500).At(Anchor.Center).OnLayer(Layers.Developer));
        Game.Step();
        list.CleanupList();
        list.AddSourceObjects([.. Enumerable.Range(0, 500).Select(number => number.ToInvariant())]);
        list.StartInit();
        Game.Play(1);
        var height = list.ScrollR.Content.Size.Y;
        var seen = new HashSet<int>();

        for (LookAtTheRows(); !seen.Contains(499); LookAtTheRows())
        {
            // A drag of 400 is less than the list's height of 500, so neighbouring views overlap.
            Game.Drag(new(0, -200), new(0, 200));
            Game.Play(0.3);
        }

        Assert.Equal(500, seen.Count);

        void LookAtTheRows()
        {
            var rows = Game.FindAll("LongList/Content/Row");
            var numbers = rows.Select(row => int.Parse(row.GetComponentInChildren<Label>()!.Text)).ToList();
            seen.UnionWith(numbers);

            Assert.InRange(rows.Count, 5, 11);
            Assert.Equal(Enumerable.Range(numbers[0], rows.Count), numbers);
            // The centred list reaches from 250 down to -250; the rows may fall short by 16 at
            // either end.
            Assert.True(rows[0].WorldBounds.Max.Y >= 250 - 16 && rows[^1].WorldBounds.Min.Y <= -250 + 16, $"A gap at {numbers[0]}");
            Assert.Equal(height, list.ScrollR.Content.Size.Y);
        }
    }
}
