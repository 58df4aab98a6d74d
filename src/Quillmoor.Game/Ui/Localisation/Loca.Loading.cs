namespace Quillmoor.Game.Ui.Localisation;

public sealed partial class Loca
{
    /// <summary>Reads the documents at <see cref="LanguageFilesUrls"/> in place of those that ship with the game.</summary>
    public bool LoadDataFromUrls { get; set; }

    public IReadOnlyList<string> LanguageFilesUrls { get; set; } = [];

    /// <summary>Reads every language's documents rather than only the current one's.</summary>
    public bool LoadAllLanguageFolders { get; set; }

    public void LoadLanguageData()
    {
        tables.Clear();
        if (LoadDataFromUrls)
        {
            StartRoutine(LoadFromUrls());
            return;
        }

        var documents = Assets.LoadAllTexts(StringTables.Folder + (LoadAllLanguageFolders ? "" : currentLanguage));
        foreach (var document in documents)
            ReadLanguageData(document.Name, document.Text);
        if (documents.Count > 0)
            DebugMessage.Log(string.Concat(documents.Select(document => $"Load {document.Name}\n")));
        finishedLoading = true;
    }

    /// <summary>Reads a TMX document as the table named <paramref name="prefix"/>.</summary>
    public void ReadLanguageData(string prefix, string text) => tables.Read(prefix, text);

    private IEnumerator LoadFromUrls()
    {
        foreach (var url in LanguageFilesUrls)
        {
            var download = Http.Get(url);
            yield return download;
            ReadLanguageData(Path.GetFileNameWithoutExtension(new Uri(url).LocalPath), download.Text);
            RewriteLabels();
        }
        finishedLoading = true;
    }
}
