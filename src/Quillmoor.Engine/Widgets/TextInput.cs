using System.Globalization;

namespace Quillmoor.Engine.Widgets;

/// <summary>One line of editable text.</summary>
/// <param name="label">Shows the text, aligned to its left edge.</param>
/// <param name="caret">A child of the label.</param>
/// <param name="placeholder">Shown while there is no text.</param>
public sealed class TextInput(Label label, SceneObject caret, SceneObject? placeholder = null) : Control, ITextTarget
{
    private string text = "";
    private int caretIndex;
    private double lastEdit;

    public int CharacterLimit { get; set; } = 256;

    /// <summary>How <see cref="CharacterLimit"/> counts a text: in UTF-16 units, unless the field counts otherwise.</summary>
    public Func<string, int> LengthOf { get; set; } = text => text.Length;

    public bool IsMasked { get; set; }

    public bool HasFocus => Runtime.Current.Input.HasFocus(this);

    public string Text
    {
        get => text;
        set => Edit(Fit(value, ""), int.MaxValue);
    }

    void ITextTarget.Insert(string typed)
    {
        // Going through the runes also replaces broken surrogates, which could not be normalised.
        var printable = string.Concat(typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)));
        var before = Fit((text[..caretIndex] + printable).Normalize(), text[caretIndex..]);
        Edit(before + text[caretIndex..], before.Length);
    }

    void ITextTarget.Press(Key key)
    {
        var previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);
        var next = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        var (edited, index) = key switch
        {
            Key.Backspace => (text[..previous] + text[caretIndex..], previous),
            Key.Delete => (text[..caretIndex] + text[next..], caretIndex),
            Key.Left => (text, previous),
            Key.Right => (text, next),
            Key.Home => (text, 0),
            Key.End => (text, text.Length),
            _ => (text, caretIndex),
        };
        Edit(edited, index);
        if (key is Key.Enter or Key.Escape or Key.Tab)
            Runtime.Current.Input.DropFocus();
    }

    protected override void OnCreated()
    {
        (label.IsRich, label.Wraps, label.Align) = (false, false, Align.Start);
        Edit(text, caretIndex);
    }

    protected override void OnFrame() => caret.Alpha = HasFocus && (Time.UnscaledNow - lastEdit) % 1 < 0.6 ? 1 : 0;

    protected internal override void OnPointerDown()
    {
        var x = Pointer.Position.X - label.Owner.WorldBounds.Min.X;
        Edit(text, StringInfo.ParseCombiningCharacters(text).Append(text.Length)
            .MinBy(index => Math.Abs(WidthBefore(index) - x)));
    }

    // The longest beginning of the start, in whole characters, that keeps the text within the limit together with the
    // rest. A text's length only grows as characters are added to it, so the cut is found by halving.
    private string Fit(string start, string rest)
    {
        if (LengthOf(start + rest) <= CharacterLimit)
            return start;

        var cuts = StringInfo.ParseCombiningCharacters(start).Append(start.Length).ToArray();
        var (fits, fails) = (0, cuts.Length - 1);
        while (fails - fits > 1)
        {
            var middle = (fits + fails) / 2;
            if (LengthOf(start[..cuts[middle]] + rest) <= CharacterLimit)
                fits = middle;
            else
                fails = middle;
        }

        return start[..cuts[fits]];
    }

    private float WidthBefore(int index) =>
        index == 0 ? 0 : Font.Of(label.Weight).Shape(label.Text.AsSpan(0, index)).Width * label.FittedFontSize;

    private void Edit(string edited, int index)
    {
        (text, caretIndex, lastEdit) = (edited, Math.Min(index, edited.Length), Time.UnscaledNow);
        label.Text = IsMasked ? new string('•', text.Length) : text;
        placeholder?.SetActive(text.Length == 0);
        caret.AnchoredPosition = new Vector2(WidthBefore(caretIndex), 0);
    }
}
