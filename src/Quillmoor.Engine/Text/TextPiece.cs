namespace Quillmoor.Engine.Text;

/// <param name="Color">Null for the label's own colour.</param>
/// <param name="Scale">Relative to the label's font size.</param>
internal readonly record struct TextStyle(FontWeight Weight, Color? Color = null, float Scale = 1, bool Italic = false);

internal enum PieceKind
{
    Word,
    Space,
    LineBreak,
}

/// <summary>A word, or the part of one that has a single style; or a gap between words.</summary>
/// <param name="Start">How many printed characters come before it.</param>
internal readonly record struct TextPiece(
    PieceKind Kind, ShapedWord Word, TextStyle Style, int Start, int Length, bool EndsWithHyphen)
{
    public float Width => Word.Width * Style.Scale;
}
