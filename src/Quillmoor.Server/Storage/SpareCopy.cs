using Microsoft.Data.Sqlite;

namespace Quillmoor.Server.Storage;

/// <summary>
/// A second copy of the storage for a server that has nobody to look after it. Both methods need the storage to be closed.
/// </summary>
public static class SpareCopy
{
    public const string Suffix = ".spare";

    private const int SqliteBadSchema = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const string LogSuffix = "-wal";

    private const string Check = """
        SELECT (SELECT * FROM pragma_quick_check) = 'ok'
            AND NOT EXISTS (SELECT 1 FROM accounts WHERE NOT json_valid(state))
            AND NOT EXISTS (SELECT 1 FROM records WHERE NOT json_valid(json))
        """;

    /// <summary>Sets a damaged file aside and puts the copy in its place. Without a sound copy the server starts empty.</summary>
    public static void RestoreIfNeeded(string dataFolder)
    {
        var path = Path.Combine(dataFolder, ServerStorage.FileName);
        if (IsSound(path))
            return;

        SetAside(path);
        if (IsSound(path + Suffix))
            Copy(path + Suffix, path);
    }

    /// <summary>Brings the copy up to date. When that is not possible, as on a full disk, the older copy stays.</summary>
    public static void Renew(string dataFolder)
    {
        var path = Path.Combine(dataFolder, ServerStorage.FileName);
        try
        {
            // A log that outlives the check holds changes that the file lacks.
            if (IsSound(path) && !File.Exists(path + LogSuffix))
                Copy(path, path + Suffix);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine($"The server's spare copy could not be renewed: {failure.Message}");
        }
    }

    /// <summary>Throws for a file that is merely out of reach.</summary>
    private static bool IsSound(string path)
    {
        if (!File.Exists(path))
            return false;

        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            connection.Open();
            using var check = new SqliteCommand(Check, connection);
            return check.ExecuteScalar() is 1L;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is SqliteBadSchema or SqliteCorrupt or SqliteNotADatabase)
        {
            return false;
        }
    }

    private static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        foreach (var suffix in new[] { LogSuffix, "" }.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, aside + suffix, overwrite: true);
            Console.Error.WriteLine($"The server's data was damaged and has been set aside as {aside + suffix}.");
        }
    }

    private static void Copy(string from, string to)
    {
        File.Copy(from, to + ".new", overwrite: true);
        File.Move(to + ".new", to, overwrite: true);
    }
}
