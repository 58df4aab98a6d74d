/*
 * Loads the localisation files of the current language, or of the whole folder, into string tables
 * and looks texts up by full key. The static methods forward to the registered instance. The first
 * lookup loads the tables if nothing has yet, while Initialize and a language change reload them
 * at once.
 */
namespace Quillmoor.Game.Ui.Localisation;

/// <summary>The twin of <see cref="Loca"/> for tools that preview texts while no game is running.</summary>
public sealed class LocaService : IService
{
    private readonly StringTables tables = new();
    private bool loadAllLanguageFolders;
    private bool loaded;

    public static LocaService instance => ObjectRegistry.GetService<LocaService>();

    public string currentLanguage { get; private set; } = Languages.English;

    public static string Translate(string translateItem, params TranslateOption[]? options) =>
        instance.TranslateItem(translateItem, options);

    public static string Translate(string file, string key, params TranslateOption[]? options) =>
        Translate(StringTables.Key(file, key), options);

    public static void Initialize(bool loadAllLanguageFolders)
    {
        // Must be set before Init, whose load reads it to choose the folder.
        instance.loadAllLanguageFolders = loadAllLanguageFolders;
        instance.Init();
    }

    public static string GetTranslationKey(string prefix, string postfix) => StringTables.Key(prefix, postfix);

    public static string[] AddPrefixStringArray(string prefix, string[] items) => Loca.AddPrefixStringArray(prefix, items);

    public void Init() => LoadLanguageData();

    public string TranslateItem(string translateItem, params TranslateOption[]? options)
    {
        if (!loaded)
            LoadLanguageData();
        // Find tries the current language, then English if the loaded files hold it; failing both,
        // the key itself is shown.
        return tables.Find(translateItem, currentLanguage, options) ?? translateItem;
    }

    /// <summary>
    /// The key is the type name and member name, so ItemType.CONTRACT becomes "ItemType__CONTRACT".
    /// </summary>
    public string TranslateEnum(Enum enumObj, params TranslateOption[]? options) =>
        TranslateItem(GetTranslationKey(enumObj.GetType().Name, enumObj.ToString()), options);

    public void SetDeviceLanguage(string deviceLanguage) => SetLanguage(Languages.FromDevice(deviceLanguage));

    public void SetLanguage(string languageCode)
    {
        currentLanguage = languageCode;
        LoadLanguageData();
    }

    public void LoadLanguageData()
    {
        // Set before reading, so a load that throws is not repeated by the next lookup.
        loaded = true;
        // Read keeps the first text per unit and language, so old texts would otherwise win over
        // reloaded ones.
        tables.Clear();
        var content = ContentFolder.Open(ContentFolder.Find());
        // The file name, including any extension, becomes the table part of each key and must
        // match what callers pass.
        foreach (var path in content.List(StringTables.Folder + (loadAllLanguageFolders ? "" : currentLanguage)))
            ReadLanguageData(Path.GetFileName(path), File.ReadAllText(content.Locate(path)!));
    }

    public void ReadLanguageData(string prefix, string text) => tables.Read(prefix, text);
}
