namespace Quillmoor.Engine.Storage;

/// <summary>
/// Values that outlive the run. They are read from memory, and all changes of a frame reach the disk together or not at all.
/// A key that is missing, or holds another kind of value, reads as the fallback.
/// </summary>
public static class Preferences
{
    /// <summary>The last write failed, so the disk holds older values than memory does. The write is retried.</summary>
    public static bool IsWriteFailing => Store.IsWriteFailing;

    /// <summary>The store on disk was damaged; it was kept under another name and this run began with an empty one.</summary>
    public static bool WasMovedAside => Store.WasMovedAside;

    private static PreferenceStore Store => Runtime.Current.PreferenceStore;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static void DeleteKey(string key) => Store.Set(key, null);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Ignores every change for the rest of the run.</summary>
    public static void Freeze() => Store.Freeze();

    /// <summary>Blocks until every change is on disk; false when it could not be written. Ordinary saves need no flush.</summary>
    public static bool Flush() => Store.Flush();
}
