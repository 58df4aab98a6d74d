namespace Quillmoor.Game.Ui.Messages;

public static class Typewriter
{
    /// <summary>The steps of a routine that empties the label and then reveals one character a frame.</summary>
    public static IEnumerator TypeOut(this Label label, string text)
    {
        label.Text = text;
        for (var shown = 0; shown < label.CharacterCount; shown++)
        {
            label.VisibleCharacters = shown;
            yield return null;
        }

        label.VisibleCharacters = int.MaxValue;
    }
}
