namespace Quillmoor.Server.Content;

/// <summary>
/// Reads a source table: a line of column names, then one row a line, with cells separated by "|".
/// Blank lines and lines that start with "#" are skipped.
/// </summary>
public static class ContentTable
{
    public static List<ContentRow> Read(string path) => Parse(Path.GetFileName(path), File.ReadLines(path));

    public static List<ContentRow> Parse(string fileName, IEnumerable<string> lines)
    {
        var rows = new List<ContentRow>();
        string[]? columns = null;
        foreach (var (index, line) in lines.Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
            {
                continue;
            }

            var place = $"{fileName}, line {index + 1}";
            var cells = line.Split('|', StringSplitOptions.TrimEntries);
            if (columns is null)
            {
                columns = cells;
            }
            else if (cells.Length == columns.Length)
            {
                rows.Add(new ContentRow(place, columns.Zip(cells).ToDictionary()));
            }
            else
            {
                throw new InvalidDataException($"{place}: expected {columns.Length} cells but found {cells.Length}.");
            }
        }

        return rows;
    }
}
