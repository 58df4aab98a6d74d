using System.Collections.Concurrent;

namespace Quillmoor.Engine.Content;

/// <summary>The files that ship with the game, found by a path without extension, in any case.</summary>
public sealed class ContentFolder
{
    private static readonly ConcurrentDictionary<string, ContentFolder> Opened = new();

    // Lookups go through this index and never to the disk, so no path can lead out of the folder.
    private readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> folders = new(StringComparer.OrdinalIgnoreCase);

    private ContentFolder(string root)
    {
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            files[Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/')] = file;
        foreach (var folder in Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories))
            folders.Add(Path.GetRelativePath(root, folder).Replace('\\', '/'));
    }

    /// <summary>The folder "content" beside the program or, in a source tree, above it.</summary>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }

        throw new DirectoryNotFoundException("The game's content folder is missing.");
    }

    public static ContentFolder Open(string root) => Opened.GetOrAdd(root, path => new ContentFolder(path));

    /// <summary>The file behind a resource path; null when there is none.</summary>
    public string? Locate(string path) => files.GetValueOrDefault(path);

    public bool HasFolder(string path) => folders.Contains(path);

    /// <summary>The resource paths in a folder and below it, sorted.</summary>
    public IEnumerable<string> List(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return files.Keys.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal);
    }
}
