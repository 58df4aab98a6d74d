namespace Quillmoor.Game.Ui.Localisation;

/// <summary>One unit of a string table, in every language that has been read.</summary>
/// <param name="tuid">The unit's id.</param>
/// <param name="prefix">The name of its table.</param>
public sealed record TranslationItem(string tuid, string prefix)
{
    public Dictionary<string, string> translations { get; } = [];
}
