/*
 * Reads the TMX files of one language into a single dictionary, so tests can compare languages key
 * by key.
 */
using System.Xml.Linq;

namespace Quillmoor.Server.Tests.Content;

/// <summary>The string tables as they lie on disk, with no language standing in for another. Keys are "Table__ident".</summary>
internal static class ShippedTexts
{
    public static readonly string[] OtherLanguages = ["de-DE", "fr-FR", "it-IT", "es-ES"];

    public static Dictionary<string, string> English { get; } = Read("en-US");

    /// <summary>
    /// Unit "5" in Items.tmx becomes "Items__5". A unit without exactly one text in this language
    /// throws, as does a repeated key.
    /// </summary>
    public static Dictionary<string, string> Read(string language) => Files(language)
        .SelectMany(file => XDocument.Load(file).Descendants("tu").Select(unit => (
            Key: $"{Path.GetFileNameWithoutExtension(file)}__{unit.Attribute("tuid")!.Value}",
            Text: unit.Elements("tuv").Single(variant => variant.Attribute(XNamespace.Xml + "lang")!.Value == language).Value)))
        .ToDictionary();

    /// <summary>
    /// Cuts at the first "__", so an ident may contain another.
    /// </summary>
    public static string TableOf(string key) => key[..key.IndexOf("__", StringComparison.Ordinal)];

    private static string[] Files(string language) =>
        Directory.GetFiles(Path.Combine(ShippedContent.Folder, "Localisation", language), "*.tmx");
}
