using System.Xml;

namespace Quillmoor.Game.Ui.Localisation;

/// <summary>The units of any number of TMX documents, by table name, "__" and unit id.</summary>
public sealed class StringTables
{
    public const string Folder = "Localisation/";

    // A document may come from the web, so nothing that it declares or refers to is followed.
    private static readonly XmlReaderSettings readerSettings = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    private readonly Dictionary<string, TranslationItem> translations = [];

    public static string Key(string prefix, string postfix) => prefix + "__" + postfix;

    public void Clear() => translations.Clear();

    /// <summary>
    /// Adds a document. The first text of a unit in a language wins; what precedes a flaw in the document stays.
    /// </summary>
    public void Read(string prefix, string text)
    {
        var language = "";
        try
        {
            TranslationItem? unit = null;
            using var reader = XmlReader.Create(new StringReader(text), readerSettings);
            while (!reader.EOF)
            {
                switch (reader.NodeType == XmlNodeType.Element ? reader.Name : null)
                {
                    case "tu":
                        unit = GetOrAddUnit(prefix, reader.GetAttribute("tuid") ?? "");
                        break;
                    case "tuv":
                        language = reader.XmlLang;
                        break;
                    case "seg":
                        var texts = unit?.translations ?? throw new XmlException("A segment precedes the first unit.");
                        texts.TryAdd(language, TextLocalizer.ReplaceAngleBracket(reader.ReadInnerXml()));

                        // Reading the segment has moved on to the next node already.
                        continue;
                }
                reader.Read();
            }
        }
        catch (XmlException exception)
        {
            DebugMessage.LogError($"Error while loading: {prefix} current language= {language}");
            DebugMessage.LogError($"{exception.Message} {exception.Source} {exception.StackTrace}");
        }
    }

    /// <summary>
    /// The text in the language, or else in English, with the options applied in order; null when there is neither.
    /// </summary>
    public string? Find(string key, string language, TranslateOption[]? options)
    {
        if (!translations.TryGetValue(key, out var unit))
            return null;

        var text = unit.translations.GetValueOrDefault(language) ?? unit.translations.GetValueOrDefault(Languages.English);
        foreach (var option in options ?? [])
            text = text is null ? null : option.ApplyTo(text);
        return text;
    }

    private TranslationItem GetOrAddUnit(string prefix, string tuid)
    {
        var key = Key(prefix, tuid);
        return translations.GetValueOrDefault(key) ?? (translations[key] = new(tuid, prefix));
    }
}
