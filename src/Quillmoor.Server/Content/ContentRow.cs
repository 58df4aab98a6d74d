using System.Globalization;

namespace Quillmoor.Server.Content;

/// <summary>One row of a source table. Whatever cannot be read is reported with the file and line it stands in.</summary>
public sealed class ContentRow(string place, IReadOnlyDictionary<string, string> cells)
{
    public string this[string column] => cells.GetValueOrDefault(column) ?? throw Error($"there is no column '{column}'");

    public bool Has(string column) => this[column].Length > 0;

    public int Int(string column) => Parse<int>(this[column]);

    public float Float(string column) => Parse<float>(this[column]);

    /// <summary>The named member; an empty cell gives the enumeration's zero.</summary>
    public T Member<T>(string column) where T : struct, Enum => Has(column) ? ParseMember<T>(this[column]) : default;

    /// <summary>The comma-separated entries of a cell.</summary>
    public string[] List(string column) =>
        this[column].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public T Parse<T>(string text) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"cannot read '{text}'");

    public T ParseMember<T>(string text) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw Error($"'{text}' is no {typeof(T).Name}");

    /// <summary>Reads a whole number such as "250" or "40e3". Big numbers count in thousands, so the exponent must too.</summary>
    public (int Value, int Exponent) ParseAmount(string text) => text.Split('e') switch
    {
        [var value] => (Parse<int>(value), 0),
        [var value, var exponent] when Parse<int>(exponent) % 3 == 0 => (Parse<int>(value), Parse<int>(exponent)),
        _ => throw Error($"the exponent of '{text}' must be a multiple of 3"),
    };

    /// <summary>The row of another table whose <paramref name="column"/> holds <paramref name="key"/>.</summary>
    public ContentRow Find(List<ContentRow> table, string column, string key) =>
        table.Find(row => row[column] == key) ?? throw Error($"nothing has the {column} '{key}'");

    public InvalidDataException Error(string problem) => new($"{place}: {problem}.");
}
