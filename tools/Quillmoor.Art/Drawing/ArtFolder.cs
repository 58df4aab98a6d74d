namespace Quillmoor.Art.Drawing;

/// <summary>The game's content/Art folder, into which the sets write.</summary>
public sealed class ArtFolder(string root)
{
    public string Root => root;

    public int FilesWritten { get; private set; }

    /// <summary>Finds the folder of the repository that this program was built in.</summary>
    public static ArtFolder Locate()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(directory.FullName, "Quillmoor.slnx")))
            directory = directory.Parent ?? throw new DirectoryNotFoundException("The generator must run inside the repository.");

        return new ArtFolder(Path.Combine(directory.FullName, "content", "Art"));
    }

    /// <summary>Stores a picture under its resource path, which has no extension.</summary>
    public void Save(string resourcePath, Canvas picture) => Write(resourcePath + ".svg", picture.ToString());

    public void Write(string fileName, string text)
    {
        var path = Path.Combine(root, fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        FilesWritten++;
    }
}
