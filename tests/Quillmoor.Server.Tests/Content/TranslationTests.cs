using System.Text.RegularExpressions;
using static Quillmoor.Server.Tests.Content.ShippedContent;
using static Quillmoor.Server.Tests.Content.ShippedTexts;

namespace Quillmoor.Server.Tests.Content;

public partial class TranslationTests
{
    public static TheoryData<string> Languages { get; } = [.. OtherLanguages];

    [Fact]
    public void TheTablesAreExactlyThoseThatTheGameLoads()
    {
        AssertNone("Unknown tables", English.Keys.Select(TableOf).Except(Enum.GetNames<LocaFile>()));
        AssertNone("Missing tables", Enum.GetNames<LocaFile>().Except(English.Keys.Select(TableOf)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void HasTheSameKeysAsEnglishAndNoBlankText(string language)
    {
        var texts = Read(language);

        AssertNone("Missing", English.Keys.Except(texts.Keys));
        AssertNone("Not in English", texts.Keys.Except(English.Keys));
        AssertNone("Blank", texts.Concat(English).Where(text => string.IsNullOrWhiteSpace(text.Value)).Select(text => text.Key));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void KeepsThePlaceholdersAndTags(string language) => AssertNone(
        "Placeholders or tags differ",
        Pairs(language).Where(pair => !Markup(pair.Text).SequenceEqual(Markup(pair.English))).Select(pair => pair.Key));

    // A text that English breaks is laid out for two lines; the same text in one long line crowds or shrinks.
    [Theory]
    [MemberData(nameof(Languages))]
    public void BreaksIntoAsManyLinesAsEnglish(string language) => AssertNone(
        "Line breaks differ",
        Pairs(language).Where(pair => pair.Text.Count(c => c == '\n') != pair.English.Count(c => c == '\n')).Select(pair => pair.Key));

    // A name or a short label may well be the same in two languages; a sentence or most of a table cannot be.
    [Theory]
    [MemberData(nameof(Languages))]
    public void IsReallyTranslated(string language)
    {
        AssertNone("Sentences left in English", Pairs(language)
            .Where(pair => pair.Text == pair.English && Word().Count(MarkupPattern().Replace(pair.Text, " ")) >= 4)
            .Select(pair => pair.Key));
        AssertNone("Tables mostly left in English", Pairs(language).GroupBy(pair => TableOf(pair.Key))
            .Where(table => table.Count(pair => pair.Text == pair.English) * 2 > table.Count())
            .Select(table => table.Key));
    }

    // French sets ; : ! ? and the guillemets off with a space that no line breaks at, so that a mark never starts a line.
    [Fact]
    public void FrenchKeepsEachMarkOnTheLineOfItsWord() => AssertNone(
        "Marks without a no-break space",
        Read("fr-FR").Where(text => LooseFrenchMark().IsMatch(MarkupPattern().Replace(text.Value, ""))).Select(text => text.Key));

    private static IEnumerable<(string Key, string English, string Text)> Pairs(string language) =>
        Read(language)
            .Join(English, text => text.Key, text => text.Key, (text, english) => (text.Key, english.Value, text.Value));

    private static IEnumerable<string> Markup(string text) => MarkupPattern().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"%\w+%|\{\d+\}|</?[a-z][^<>]*>")]
    private static partial Regex MarkupPattern();

    // A mark after another, as in "?!", needs no space of its own.
    [GeneratedRegex(@"(?<![\u00a0\u202f;:!?])[;:!?»]|«(?![\u00a0\u202f])")]
    private static partial Regex LooseFrenchMark();

    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Word();
}
