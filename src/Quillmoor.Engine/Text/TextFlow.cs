/*
 * Fills lines greedily: Break walks the pieces, gets the width of each whole word from MeasureWord
 * and starts a new line when the next word would pass the limit. AddLine records a range of piece
 * indices and grows Size downwards. Each Break replaces Lines and Size, so they hold only for the
 * latest limit.
 */
namespace Quillmoor.Engine.Text;

/// <summary>Breaks pieces of text into lines. All lengths are for a font size of 1.</summary>
internal sealed class TextFlow
{
    public const float LineHeight = 1.22f;
    public const float Baseline = 0.97f;

    private const float Tolerance = 0.002f;

    public List<TextPiece> Pieces { get; } = [];

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>A word that is wider than the limit gets a line of its own, and shows in <see cref="Size"/>.</summary>
    public Vector2 Break(float widthLimit)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        var (start, width, gap) = (0, 0f, 0f);
        for (var i = 0; i < Pieces.Count; i++)
        {
            if (Pieces[i].Kind == PieceKind.Space)
            {
                // Spaces count only once a word follows on the same line, so those at a wrap do
                // not widen it.
                gap += Pieces[i].Width;
                continue;
            }

            if (Pieces[i].Kind == PieceKind.LineBreak)
            {
                AddLine(start, i, width);
                (start, width, gap) = (i + 1, 0, 0);
                continue;
            }

            var (last, wordWidth) = MeasureWord(i);
            // At a limit of 10, a line of 6 with a gap of 0.5 takes a word of 3.5 but not one of
            // 3.6.
            if (width > 0 && width + gap + wordWidth > widthLimit + Tolerance)
            {
                AddLine(start, i, width);
                (start, width, gap) = (i, 0, 0);
            }

            (width, gap, i) = (width + gap + wordWidth, 0, last);
        }

        // Text that ends in a line break gets an empty last line; no pieces give no lines.
        if (Pieces.Count > 0)
            AddLine(start, Pieces.Count, width + gap);
        return Size;
    }

    private (int Last, float Width) MeasureWord(int first)
    {
        // A style change inside a word splits it into several pieces, which must stay on one line.
        var (last, width) = (first, Pieces[first].Width);
        while (!Pieces[last].EndsWithHyphen && last + 1 < Pieces.Count && Pieces[last + 1].Kind == PieceKind.Word)
            width += Pieces[++last].Width;
        return (last, width);
    }

    private void AddLine(int start, int end, float width)
    {
        // An empty line is as high as one at scale 1.
        var scale = start == end ? 1f : 0f;
        for (var i = start; i < end; i++)
            scale = Math.Max(scale, Pieces[i].Style.Scale);

        Lines.Add(new Line(start, end, width, Size.Y + Baseline * scale));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + LineHeight * scale);
    }

    internal readonly record struct Line(int Start, int End, float Width, float Baseline);
}
