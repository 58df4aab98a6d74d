namespace Quillmoor.Game.Ui.Localisation;

/// <summary>Holds the string tables of the current language and answers lookups by full key. It outlives the scenes.</summary>
public sealed partial class Loca : SingletonComponentSelf<Loca>
{
    private readonly StringTables tables = new();
    private bool loaded;
    private bool finishedLoading;

    public string currentLanguage { get; set; } = Languages.English;

    /// <summary>The languages that the first start may choose from.</summary>
    public IReadOnlyList<string> supportedLanguages { get; set; } = Languages.All;

    /// <summary>For testing: holds on to <see cref="currentLanguage"/>, whatever the device or the player says.</summary>
    public bool testSpecificLanguage { get; set; }

    /// <summary>The text in the current language, ready to show; the key itself when there is none.</summary>
    public static string Translate(string translateItem, params TranslateOption[]? options) =>
        instance.TranslateItem(translateItem, null, options);

    public static string Translate(string file, string key, params TranslateOption[]? options) =>
        Translate(GetTranslationKey(file, key), options);

    public static string TranslateSpecific(string translateItem, string specificLanguage, params TranslateOption[]? options) =>
        instance.TranslateItem(translateItem, specificLanguage, options);

    public static string GetTranslationKey(string prefix, string postfix) => StringTables.Key(prefix, postfix);

    public static string[] AddPrefixStringArray(string prefix, string[] items) =>
        [.. items.Select(item => GetTranslationKey(prefix, item))];

    public string TranslateItem(string translateItem, string? specificLanguage, params TranslateOption[]? options)
    {
        EnsureInitialized();
        if (tables.Find(translateItem, specificLanguage ?? currentLanguage, options) is { } text)
            return text;

        if (finishedLoading)
            DebugMessage.LogError($"Translation for '{translateItem}' Not Found");
        return translateItem;
    }

    public string TranslateEnum(Enum enumObj, params TranslateOption[]? options) =>
        TranslateItem(GetTranslationKey(enumObj.GetType().Name, enumObj.ToString()), null, options);

    /// <summary>Reloads the tables. Storing the choice and rewriting the labels is up to the caller.</summary>
    public void SetLanguage(string languageCode)
    {
        if (!testSpecificLanguage)
            currentLanguage = languageCode;
        LoadLanguageData();
    }

    /// <summary>Switches to the supported language that suits a device's two-letter one.</summary>
    public void SetDeviceLanguage(string deviceLanguage) => SetLanguage(Supported(Languages.FromDevice(deviceLanguage)));

    public void SetPredefinedLanguage(string deviceLanguage) =>
        Preferences.SetString(Languages.PreferenceKey, Languages.FromDevice(deviceLanguage));

    public bool IsPredefinedLanguageSet() => Languages.All.Contains(Preferences.GetString(Languages.PreferenceKey));

    public void ReinitializeData() => InitializeData();

    /// <summary>Reaches the translators on inactive objects too.</summary>
    public void TranslateAllExistingLabelsInScene()
    {
        foreach (var translator in Stage.FindAll<AbstractTranslator>(includeInactive: true))
            translator.Translate();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (instance != this)
        {
            Owner.Destroy();
            return;
        }

        EnsureInitialized();
        DeveloperTools.AddLanguageSwitcher(Owner);
    }

    private void EnsureInitialized()
    {
        if (!loaded)
            InitializeData();
    }

    private void InitializeData()
    {
        loaded = true;
        Owner.KeepAcrossScenes();
        ChooseLanguage();
        LoadLanguageData();
        RewriteLabels();
    }

    private void RewriteLabels()
    {
        TranslateAllExistingLabelsInScene();
        TextLocalizer.RealtimeLanguageChange();
    }

    private void ChooseLanguage()
    {
        if (testSpecificLanguage)
            return;

        if (!IsPredefinedLanguageSet())
            Preferences.SetString(Languages.PreferenceKey, Supported(Languages.FromDevice(Application.Language)));
        currentLanguage = Preferences.GetString(Languages.PreferenceKey);
    }

    private string Supported(string code)
    {
        if (supportedLanguages.Contains(code))
            return code;

        DebugMessage.Log($"language {code} not supported, setting en-us as default language");
        return Languages.English;
    }
}
