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

    public bool IsMasked { get; set; }

    public bool HasFocus => Runtime.Current.Input.HasFocus(this);

    public string Text
    {
        get => text;
        set => Edit(Truncate(value, CharacterLimit), int.MaxValue);
    }

    void ITextTarget.Insert(string typed)
    {
        // Going through the runes also replaces broken surrogates, which could not be normalised.
        var printable = string.Concat(typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)));
        var before = Truncate((text[..caretIndex] + printable).Normalize(), CharacterLimit - (text.Length - caretIndex));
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

    private static string Truncate(string value, int length) =>
        value.Length <= length ? value : value[..(length > 0 && char.IsHighSurrogate(value[length - 1]) ? length - 1 : length)];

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
