using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Ui.Localisation;

public static partial class TextLocalizer
{
    // Weak, because labels are destroyed without notice.
    private static readonly PerRun<ConditionalWeakTable<Label, TranslatedText>> translatedItems = new(() => []);

    /// <summary>Writes the text into the label. A rich label is remembered, and follows a live change of language.</summary>
    public static void Localize(this Label label, LocaFile file, string locaIdent, params TranslateOption[]? options)
    {
        label.Text = GetLocaFromFile(file, locaIdent, options);
        if (label.IsRich)
            translatedItems.Value.AddOrUpdate(label, new(file, locaIdent, options));
    }

    public static void Localize(this Label label, LocaFile file, long id, params TranslateOption[]? options) =>
        Localize(label, file, id.ToInvariant(), options);

    public static void Localize(
        this Label label, LocaFile file, string locaIdent, string? prefix, string? suffix, params TranslateOption[]? options) =>
        Localize(label, file, prefix + locaIdent + suffix, options);

    public static void Localize(
        this Label label, LocaFile file, long id, string? prefix, string? suffix, params TranslateOption[]? options) =>
        Localize(label, file, id.ToInvariant(), prefix, suffix, options);

    /// <summary>Rewrites every remembered label in the current language.</summary>
    public static void RealtimeLanguageChange()
    {
        foreach (var (textElement, text) in translatedItems.Value)
        {
            if (!textElement.IsDestroyed)
                textElement.Text = GetLocaFromFile(text.File, text.LocaIdent, text.Options);
        }
    }

    /// <summary>Call this before writing a computed text into a label that has held a localised one.</summary>
    public static void RemoveRichTextFromRealtimeList(Label textToRemove) => translatedItems.Value.Remove(textToRemove);

    private sealed record TranslatedText(LocaFile File, string LocaIdent, TranslateOption[]? Options);
}
