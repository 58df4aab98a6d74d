using System.Text.RegularExpressions;

namespace Quillmoor.Game.Ui.Localisation;

/// <summary>A <see cref="TranslateLabel"/> for texts with tags, which upper-casing leaves as they are.</summary>
public sealed partial class TranslateRichLabel(string translationId = "") : TranslateLabel(translationId)
{
    protected override string ToUpper(string text) =>
        TagOrText().Replace(text, match => match.Groups["tag"].Success ? match.Value : match.Value.ToUpperInvariant());

    [GeneratedRegex("(?<tag></?[a-z][^<>]*>)|[^<]+")]
    private static partial Regex TagOrText();
}
