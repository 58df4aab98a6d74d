/*
 * Turns text into shaped pieces in one pass, cutting it at whitespace, after hyphens and at tags.
 * EndWord and Add share Read's word start, style and count, and append to the caller's list;
 * TryApply changes the style. The stack of outer styles is static and cleared by each Read, so two
 * reads must not overlap.
 */
using System.Globalization;

namespace Quillmoor.Engine.Text;

/// <summary>Splits a label's text into styled pieces.</summary>
internal static class MarkupReader
{
    private static readonly Stack<TextStyle> OuterStyles = new();

    /// <returns>The number of printed characters.</returns>
    public static int Read(string text, bool isRich, FontWeight weight, float fontSize, List<TextPiece> pieces)
    {
        pieces.Clear();
        OuterStyles.Clear();
        var style = new TextStyle(weight);
        var (wordStart, printed) = (0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c is ' ' or '\t' or '\n' or '\r')
            {
                EndWord(i, i + 1);
                // A carriage return ends a word but adds no piece, so "\r\n" gives a single break.
                if (c != '\r')
                    Add(c == '\n' ? PieceKind.LineBreak : PieceKind.Space, " ");
            }
            else if (c == '-' && i - wordStart > 1)
            {
                // The hyphen stays with the part before it: "well-known" is cut after "well-",
                // while "-5" and "x-ray" stay whole.
                EndWord(i + 1, i + 1);
            }
            else if (isRich && c == '<' && text.IndexOf('>', i) is > 0 and var close)
            {
                var tag = text.AsSpan(i + 1, close - i - 1);
                var next = style;
                // An unknown tag prints as text, since wordStart has not moved.
                if (tag is not "br" && !TryApply(tag, fontSize, ref next))
                    continue;

                // The word before the tag must be added while style still holds its own style.
                EndWord(i, close + 1);
                if (tag is "br")
                    Add(PieceKind.LineBreak, " ");
                (style, i) = (next, close);
            }
        }

        EndWord(text.Length, text.Length);
        return printed;

        void EndWord(int end, int nextStart)
        {
            if (end > wordStart)
                Add(PieceKind.Word, text.AsSpan(wordStart..end));
            wordStart = nextStart;
        }

        void Add(PieceKind kind, ReadOnlySpan<char> word)
        {
            // For "Hi <b>you</b>" the starts are 0, 2 and 3, and the total is 6.
            pieces.Add(new TextPiece(kind, Font.Of(style.Weight).Shape(word), style, printed, word.Length, word is [_, .., '-']));
            printed += word.Length;
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, float fontSize, ref TextStyle style)
    {
        if (tag is "/b" or "/i" or "/color" or "/size")
        {
            // A closing tag ends the latest open style, whatever its name; with none open it
            // changes nothing and is not printed.
            if (OuterStyles.TryPop(out var outer))
                style = outer;
            return true;
        }

        // At a font size of 32, "size=16" and "size=50%" both give a scale of 0.5.
        TextStyle? inner = tag switch
        {
            "b" => style with { Weight = FontWeight.Heavy },
            "i" => style with { Italic = true },
            _ when tag.StartsWith("color=") && Color.TryParse(tag[6..].Trim('"'), out var color) => style with { Color = color },
            _ when tag.StartsWith("size=") && float.TryParse(tag[5..].TrimEnd('%'), CultureInfo.InvariantCulture, out var size) =>
                style with { Scale = Math.Clamp(size / (tag is [.., '%'] ? 100 : fontSize), 0.25f, 4) },
            _ => null,
        };
        if (inner is null)
            return false;

        OuterStyles.Push(style);
        style = inner.Value;
        return true;
    }
}
