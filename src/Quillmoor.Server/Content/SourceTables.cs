namespace Quillmoor.Server.Content;

/// <summary>The tables of a Database folder by name, each read once.</summary>
internal sealed class SourceTables(string folder)
{
    private readonly Dictionary<string, List<ContentRow>> tables = [];

    public List<ContentRow> this[string name] =>
        tables.TryGetValue(name, out var rows) ? rows : tables[name] = ContentTable.Read(Path.Combine(folder, name + ".txt"));
}
