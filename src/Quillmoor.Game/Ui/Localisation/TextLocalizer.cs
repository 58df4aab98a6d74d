namespace Quillmoor.Game.Ui.Localisation;

public static class TextLocalizer
{
    public static string GetLocaFromFile(LocaFile file, string locaIdent, params TranslateOption[]? options) => $"{file}__{locaIdent}";

    public static string GetLocaFromFile(LocaFile file, long id, params TranslateOption[]? options) => $"{file}__{id}";

    public static string GetLocaFromFile(LocaFile file, string locaIdent, string? prefix, string? suffix, params TranslateOption[]? options) =>
        $"{file}__{prefix}{locaIdent}{suffix}";

    public static string GetLocaFromFile(LocaFile file, long id, string? prefix, string? suffix, params TranslateOption[]? options) =>
        $"{file}__{prefix}{id}{suffix}";
}
