namespace Quillmoor.Game.Ui.Localisation;

/// <summary>The language codes of the string tables.</summary>
public static class Languages
{
    public const string English = "en-US";
    public const string German = "de-DE";
    public const string French = "fr-FR";
    public const string Italian = "it-IT";
    public const string Spanish = "es-ES";

    /// <summary>The preference that holds the player's choice.</summary>
    public const string PreferenceKey = "PredefinedLanguage";

    public static readonly IReadOnlyList<string> All = [English, German, French, Italian, Spanish];

    /// <summary>The code for a device's two-letter language; English for one that the game does not speak.</summary>
    public static string FromDevice(string deviceLanguage) =>
        All.FirstOrDefault(code => code.StartsWith(deviceLanguage + "-", StringComparison.OrdinalIgnoreCase)) ?? English;
}
