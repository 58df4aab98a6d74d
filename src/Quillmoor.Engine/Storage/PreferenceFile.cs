using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quillmoor.Engine.Storage;

/// <summary>The SQLite file behind the preferences. Failures surface as <see cref="IOException"/>. Not thread-safe.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private const string FileName = "preferences.db";
    private const string LogSuffix = "-wal";
    private const int SqliteBadSchema = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // Exclusive locking spares the write-ahead log its shared-memory file, so the store still opens on a full disk.
    private const string Setup = """
        PRAGMA locking_mode = EXCLUSIVE;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS preference (key TEXT PRIMARY KEY, kind TEXT NOT NULL, value TEXT NOT NULL);
        """;

    private readonly SqliteConnection connection;

    private PreferenceFile(string path) => connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    public static (PreferenceFile File, Dictionary<string, object> Values, bool WasMovedAside) Open(string folder)
    {
        PrivateFiles.CreateFolder(folder);
        var path = Path.Combine(folder, FileName);
        if (TryOpen(path) is var (file, values))
            return (file, values, false);

        MoveAside(path);
        (file, values) = TryOpen(path) ?? throw new IOException($"The preferences cannot be created at {path}.");
        return (file, values, true);
    }

    /// <summary>Writes all changes or none. A null value deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = Command(value is null
                    ? "DELETE FROM preference WHERE key = $key"
                    : "INSERT OR REPLACE INTO preference VALUES ($key, $kind, $value)");
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$kind", value switch { int => "int", float => "float", _ => "text" });
                command.Parameters.AddWithValue("$value", Convert.ToString(value, CultureInfo.InvariantCulture));
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException failure)
        {
            throw new IOException($"The preferences could not be saved: {failure.Message}", failure);
        }
    }

    public void Dispose() => connection.Dispose();

    /// <summary>Null when the file is damaged. A file that is merely out of reach (locked, unreadable) throws.</summary>
    private static (PreferenceFile, Dictionary<string, object>)? TryOpen(string path)
    {
        // SQLite gives its log the permissions of the database, so the file is made here with the right ones.
        if (!File.Exists(path))
            PrivateFiles.Open(path, FileMode.CreateNew).Dispose();

        var file = new PreferenceFile(path);
        try
        {
            return (file, file.ReadAll());
        }
        catch (Exception failure) when (failure is SqliteException or FormatException)
        {
            file.Dispose();
            return failure is SqliteException { SqliteErrorCode: not (SqliteBadSchema or SqliteCorrupt or SqliteNotADatabase) }
                ? throw new IOException($"The preferences at {path} cannot be opened: {failure.Message}", failure)
                : null;
        }
    }

    private static void MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        if (File.Exists(path + LogSuffix))
            File.Move(path + LogSuffix, aside + LogSuffix);
        File.Move(path, aside);
    }

    private Dictionary<string, object> ReadAll()
    {
        connection.Open();
        using (var setup = Command(Setup))
            setup.ExecuteNonQuery();

        using (var check = Command("PRAGMA quick_check"))
        {
            if (check.ExecuteScalar() is not "ok")
                throw new FormatException("The file fails its integrity check.");
        }

        using var select = Command("SELECT key, kind, value FROM preference");
        using var rows = select.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            // SQLite lets a text primary key be null.
            if (rows.IsDBNull(0))
                continue;

            // One value that does not read as its kind costs that value alone: its key reads as the fallback.
            var key = rows.GetString(0);
            if (Parse(rows.GetString(1), rows.GetString(2)) is { } value)
                values[key] = value;
            else
                Log.Warning($"The preference {key} cannot be read and is left at its default.");
        }

        return values;
    }

    private static object? Parse(string kind, string text) => kind switch
    {
        "int" => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null,
        "float" => float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture,
            out var number) ? number : null,
        _ => text,
    };

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
