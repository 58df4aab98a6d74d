namespace Quillmoor.Game.Screens.Profile.News;

/// <summary>The downloaded news pictures in the data folder. Whatever goes wrong here only costs another download.</summary>
public static class NewsImageCache
{
    private const int KeptDays = 30;

    private static string? Folder => Application.DataFolder is { } data ? Path.Combine(data, "cachedNewsImages") : null;

    /// <summary>Null when the file is missing or damaged.</summary>
    public static Sprite? Read(long newsId)
    {
        Sprite? picture = null;
        WithFileOf(newsId, file => picture = File.Exists(file) ? Sprite.Decode(file, File.ReadAllBytes(file)) : null);
        return picture;
    }

    /// <summary>Also clears out old pictures.</summary>
    public static void Write(long newsId, byte[] picture) => WithFileOf(newsId, file =>
    {
        var folder = Directory.CreateDirectory(Folder!);
        File.WriteAllBytes(file, picture);
        File.SetLastWriteTimeUtc(file, Clock.UtcNow);
        foreach (var old in folder.GetFiles().Where(cached => cached.LastWriteTimeUtc.AddDays(KeptDays) < Clock.UtcNow))
            old.Delete();
    });

    private static void WithFileOf(long newsId, Action<string> use)
    {
        try
        {
            if (Folder is { } folder)
                use(Path.Combine(folder, Invariant($"{newsId}.png")));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cache of news pictures cannot be used: {failure.Message}");
        }
    }
}
