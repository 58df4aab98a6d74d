/*
 * Lays children out one after another, along x for a row and along y for a column. Distribute
 * settles the lengths along the axis, and the InRow and InColumn helpers settle the size across
 * it. Arrange turns both into positions, and a row's MeasureHeight runs Distribute too, because a
 * child's height can depend on the width it ends up with.
 */
namespace Quillmoor.Engine.Layout;

/// <summary>
/// A row or a column. Children get their preferred length; those that grow share what is left, and when there is too
/// little room those without a fixed length give way.
/// </summary>
public sealed class LinearLayout(bool isRow) : LayoutGroup
{
    /// <summary>
    /// Lengths along the axis, by member index. Distribute refills them, so they are valid only
    /// after it ran for the same members.
    /// </summary>
    private readonly List<float> lengths = [];

    /// <summary>Where the children sit along the axis when they do not fill it.</summary>
    public Align Justify { get; set; } = Align.Start;

    public Align CrossAlign { get; set; } = isRow ? Align.Center : Align.Stretch;

    public override float MeasureWidth()
    {
        var members = CollectMembers();
        var width = isRow ? Gaps(members.Count) : 0;
        foreach (var member in members)
            width = isRow ? width + member.PreferredWidth() : Math.Max(width, member.PreferredWidth());
        return width + Padding.Total.X;
    }

    public override float MeasureHeight(float width)
    {
        var members = CollectMembers();
        var inner = width - Padding.Total.X;
        var height = isRow ? 0 : Gaps(members.Count);
        // Only a row reads lengths below; a column takes each child's width from WidthInColumn.
        // The last argument matters to columns alone, hence 0.
        if (isRow)
            Distribute(members, inner, 0);

        for (var i = 0; i < members.Count; i++)
        {
            height = isRow
                ? Math.Max(height, members[i].PreferredHeight(lengths[i]))
                : height + members[i].PreferredHeight(WidthInColumn(members[i], inner));
        }

        return height + Padding.Total.Y;
    }

    protected override void Arrange(Vector2 size)
    {
        var members = CollectMembers();
        var inner = size - Padding.Total;
        // Distribute must run before the loop, which reads lengths. The room left over, times the
        // fraction, is where the first child starts.
        var along = Distribute(members, isRow ? inner.X : inner.Y, inner.X) * Justify.Fraction();
        for (var i = 0; i < members.Count; along += lengths[i++] + Spacing)
        {
            var own = isRow
                ? new Vector2(lengths[i], HeightInRow(members[i], lengths[i], inner.Y))
                : new Vector2(WidthInColumn(members[i], inner.X), lengths[i]);
            // Stretch counts as one half here: a child that fills the room has nothing left over,
            // and one of fixed size is centred.
            var across = (inner - own) * CrossAlign.Fraction();
            var fromTopLeft = isRow ? new Vector2(along, across.Y) : new Vector2(across.X, along);
            // Offsets so far run down from the top, but positions run up from the bottom, so y is
            // flipped and the child's own height taken off.
            members[i].Place(new Vector2(Padding.Left + fromTopLeft.X, size.Y - Padding.Top - fromTopLeft.Y - own.Y), own);
        }
    }

    private float WidthInColumn(SceneObject member, float room) =>
        member.FixedWidth ?? (CrossAlign == Align.Stretch ? room : Math.Min(room, member.PreferredWidth()));

    private float HeightInRow(SceneObject member, float width, float room) =>
        member.FixedHeight ?? (CrossAlign == Align.Stretch ? room : Math.Min(room, member.PreferredHeight(width)));

    /// <summary>
    /// Children that may shrink: neither growing nor fixed along the axis.
    /// </summary>
    private bool IsYielding(SceneObject member) => member.Grow == 0 && (isRow ? member.FixedWidth : member.FixedHeight) is null;

    /// <returns>The room that nobody takes.</returns>
    private float Distribute(List<SceneObject> members, float room, float columnWidth)
    {
        lengths.Clear();
        var (spare, shares, yielding) = (room - Gaps(members.Count), 0f, 0f);
        foreach (var member in members)
        {
            // A growing child starts from nothing; its preferred length is ignored, and it stays
            // at 0 when no room is spare.
            var length = member.Grow > 0
                ? 0
                : isRow ? member.PreferredWidth() : member.PreferredHeight(WidthInColumn(member, columnWidth));
            lengths.Add(length);
            (spare, shares, yielding) = (spare - length, shares + member.Grow, yielding + (IsYielding(member) ? length : 0));
        }

        for (var i = 0; i < members.Count; i++)
        {
            // With 90 spare, children that grow by 1 and 2 get 30 and 60. With room 300, a fixed
            // 100 and yielding 150 and 100, spare is -50 and yielding 250, so the factor 0.8 gives
            // 120 and 80.
            if (spare > 0 && members[i].Grow > 0)
                lengths[i] = spare * members[i].Grow / shares;
            else if (spare < 0 && yielding > 0 && IsYielding(members[i]))
                lengths[i] *= Math.Max(0, 1 + spare / yielding);
        }

        // Growing children have used up the spare room, and an overflow counts as none, so the
        // children then start at the near edge.
        return shares > 0 ? 0 : Math.Max(0, spare);
    }
}
