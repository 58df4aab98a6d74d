/*
 * Lays children out in equal cells, row by row from the top left. Measuring and arranging derive
 * cells from the same CellWidth and RowHeight, so a group given its measured height fits its rows.
 * Both need at least one column, since they divide and step by that count.
 */
namespace Quillmoor.Engine.Layout;

/// <summary>Columns of equal width, filled row by row; a row is as tall as its tallest child.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    /// <summary>Where a last row that is not full sits.</summary>
    public Align Justify { get; set; } = Align.Start;

    public override float MeasureWidth()
    {
        var widest = 0f;
        foreach (var member in CollectMembers())
            widest = Math.Max(widest, member.PreferredWidth());
        // Room for the full number of columns, even when there are fewer children.
        return widest * columns + Gaps(columns) + Padding.Total.X;
    }

    public override float MeasureHeight(float width)
    {
        var members = CollectMembers();
        // Rounds the row count up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows, so two gaps.
        var height = Padding.Total.Y + Gaps((members.Count + columns - 1) / columns);
        for (var first = 0; first < members.Count; first += columns)
            height += RowHeight(members, first, CellWidth(width));
        return height;
    }

    protected override void Arrange(Vector2 size)
    {
        var members = CollectMembers();
        var top = size.Y - Padding.Top;
        for (var first = 0; first < members.Count; first += columns)
        {
            var cell = new Vector2(CellWidth(size.X), RowHeight(members, first, CellWidth(size.X)));
            var count = Math.Min(columns, members.Count - first);
            // Shifts a short row by its empty cells. With 3 columns, 1 child, cells of 100 and
            // spacing 10, 220 is free: Center adds 110, End 220.
            var left = Padding.Left + (columns - count) * (cell.X + Spacing) * Justify.Fraction();
            for (var i = 0; i < count; i++)
            {
                var member = members[first + i];
                var own = new Vector2(member.FixedWidth ?? cell.X, member.FixedHeight ?? cell.Y);
                // Y points up, so the cell's bottom is top - cell.Y; a fixed size smaller than the
                // cell is centred in it.
                member.Place(new Vector2(left + i * (cell.X + Spacing), top - cell.Y) + (cell - own) / 2, own);
            }

            top -= cell.Y + Spacing;
        }
    }

    private float CellWidth(float width) => (width - Padding.Total.X - Gaps(columns)) / columns;

    private float RowHeight(List<SceneObject> members, int first, float cellWidth)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + columns, members.Count); i++)
            height = Math.Max(height, members[i].PreferredHeight(members[i].FixedWidth ?? cellWidth));
        return height;
    }
}
