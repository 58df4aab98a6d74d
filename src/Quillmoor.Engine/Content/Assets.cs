using System.Collections.Concurrent;

namespace Quillmoor.Engine.Content;

/// <summary>Loads resources by path. A missing one gives null; the caller decides whether that is an error.</summary>
public static class Assets
{
    private const string ArtFolder = "Art/";

    private static readonly ConcurrentDictionary<string, Sprite> SpritesByFile = new();
    private static readonly PerRun<ContentFolder> Content =
        new(() => ContentFolder.Open(Runtime.Current.Options.ContentFolder ?? ContentFolder.Find()));
    private static readonly PerRun<List<(string Prefix, Func<string, Template?> Find)>> TemplateSources = new(() => []);

    public static ContentFolder Folder => Content.Value;

    /// <summary>A picture below "Art/". This is cheap: it is drawn at the size needed, off the main thread, when shown.</summary>
    public static Sprite? LoadSprite(string path) =>
        Folder.Locate(ArtFolder + path) is { } file ? SpritesByFile.GetOrAdd(file, Sprite.FromFile) : null;

    /// <summary>Loads a picture and readies it at its natural size, so that it shows in the first frame that wants it.</summary>
    public static SpriteRequest LoadSpriteAsync(string path) => new(LoadSprite(path));

    public static List<Sprite> LoadAllSprites(string folder) =>
        [.. Folder.List(ArtFolder + folder).Where(path => Folder.Locate(path)!.EndsWith(".svg", StringComparison.Ordinal))
            .Select(path => LoadSprite(path[ArtFolder.Length..])!)];

    public static SpriteAtlas? LoadAtlas(string path) => Folder.HasFolder(ArtFolder + path) ? new SpriteAtlas(path) : null;

    public static TextAsset? LoadText(string path) =>
        Folder.Locate(path) is { } file ? new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)) : null;

    public static List<TextAsset> LoadAllTexts(string folder) => [.. Folder.List(folder).Select(path => LoadText(path)!)];

    /// <summary>
    /// Lets <paramref name="find"/> answer for the template paths that begin with a prefix; it gets the rest of the path.
    /// </summary>
    public static void AddTemplateSource(string prefix, Func<string, Template?> find) =>
        TemplateSources.Value.Add((prefix, find));

    public static Template? LoadTemplate(string path) => TemplateSources.Value
        .Where(source => path.StartsWith(source.Prefix, StringComparison.OrdinalIgnoreCase))
        .Select(source => source.Find(path[source.Prefix.Length..]))
        .FirstOrDefault(template => template is not null);

    /// <summary>Frees the pixels of a picture. It stays usable, and is drawn anew if it is shown again.</summary>
    public static void Release(Sprite sprite) => RasterCache.Release(sprite);

    /// <summary>Frees the pixels of every picture that has not been shown for a while.</summary>
    public static void ReleaseUnused() => RasterCache.ReleaseIdle();
}
