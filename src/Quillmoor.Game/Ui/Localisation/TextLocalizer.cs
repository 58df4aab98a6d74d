namespace Quillmoor.Game.Ui.Localisation;

/// <summary>Turns a string table and an ident into display text. An ident that the table lacks shows as its full key.</summary>
public static partial class TextLocalizer
{
    private static readonly string[] locaFileStrings = Enum.GetNames<LocaFile>();

    /// <summary>A text of the general table.</summary>
    public static string TextOf(string locaIdent, params TranslateOption[]? options) =>
        GetLocaFromFile(LocaFile.QM, locaIdent, options);

    public static string GetLocaFromFile(LocaFile file, string locaIdent, params TranslateOption[]? options)
    {
        var key = StringTables.Key(file.ToCachedString(), locaIdent);
        return Runtime.IsRunning ? Loca.Translate(key, options) : LocaService.Translate(key, options);
    }

    public static string GetLocaFromFile(LocaFile file, long id, params TranslateOption[]? options) =>
        GetLocaFromFile(file, id.ToInvariant(), options);

    public static string GetLocaFromFile(
        LocaFile file, string locaIdent, string? prefix, string? suffix, params TranslateOption[]? options) =>
        GetLocaFromFile(file, prefix + locaIdent + suffix, options);

    public static string GetLocaFromFile(
        LocaFile file, long id, string? prefix, string? suffix, params TranslateOption[]? options) =>
        GetLocaFromFile(file, id.ToInvariant(), prefix, suffix, options);

    /// <summary>
    /// Decodes the entities in which the tables store rich-text tags; the ampersand last, so that nothing is decoded twice.
    /// Looked-up texts have been through this already.
    /// </summary>
    public static string ReplaceAngleBracket(string fromString) =>
        fromString.Replace("&lt;", "<").Replace("&gt;", ">").Replace("&amp;", "&");

    public static string ToCachedString(this LocaFile fromFile) => locaFileStrings[(int)fromFile];
}
