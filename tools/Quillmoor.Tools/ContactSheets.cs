/*
 * Draws the SVG pictures under Art as PNG sheets, one family after another, and prints the path of
 * each file. Write groups the paths by FamilyOf, cuts each family into pages and passes those that
 * match the filter to WriteSheet. One host serves all sheets, so each is destroyed before the next
 * is shown.
 */
namespace Quillmoor.Tools;

/// <summary>Lays each family of pictures out in a labelled grid, so that it can be judged at a glance.</summary>
internal static class ContactSheets
{
    private const int MostOnASheet = 112;
    private const float SheetWidth = 1080;
    private const float LabelHeight = 18;

    public static void Write(string folder, string filter)
    {
        using var host = HeadlessHost.Start();
        host.Runtime.Viewport.Resize(2160, 3840);
        host.Runtime.Viewport.Background = Palette.Card;
        var pictures = Assets.Folder.List("Art").Where(path => Assets.Folder.Locate(path)!.EndsWith(".svg", StringComparison.Ordinal));
        foreach (var family in pictures.Select(path => path["Art/".Length..]).GroupBy(FamilyOf))
        {
            foreach (var (page, paths) in family.Chunk(MostOnASheet).Index())
            {
                var name = $"art-{family.Key}-{page + 1}".ToLowerInvariant();
                // The filter has to match from the start of the name: "art-icons" writes the pages
                // of that family, "icons" writes none.
                if (name.StartsWith(filter, StringComparison.OrdinalIgnoreCase))
                    WriteSheet(host, paths, Path.Combine(folder, $"{name}.png"));
            }
        }
    }

    /// <summary>
    /// "Atlasses/Ghosts/a.svg" belongs to "Ghosts-atlas", "Locations/Attic/b.svg" to "Locations",
    /// and a picture lying directly in Art to "Icons".
    /// </summary>
    private static string FamilyOf(string path) => path.Split('/') switch
    {
        ["Atlasses", var atlas, ..] => $"{atlas}-atlas",
        [var top, _, ..] => top,
        _ => "Icons",
    };

    private static void WriteSheet(HeadlessHost host, string[] paths, string file)
    {
        // A full page of 112 gives the root of 168, 12.96, and so 13 columns; a single picture
        // gives 2, raised to 3.
        var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(paths.Length * 1.5)), 3, 14);
        var sheet = host.Show(Kit.Grid(columns, paths.Select(path => Kit.Column(
            Kit.Picture(path).Height(SheetWidth / columns - 4),
            Kit.Body().Sized(10).OneLine().Height(LabelHeight).Set(label => label.Text = LabelOf(path))).Gap(0))).Gap(4).DockTop());

        host.Screenshot(file, sheet.WorldBounds);
        Console.WriteLine(file);
        sheet.Destroy();
        host.Step();
    }

    private static string LabelOf(string path) =>
        path.StartsWith("Locations/", StringComparison.Ordinal) ? path["Locations/".Length..] : Path.GetFileName(path);
}
