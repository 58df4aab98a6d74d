namespace Quillmoor.Game.Foundation.Saving;

/// <summary>Typed values in the preferences: integers and floats as they are, everything else as JSON.</summary>
public sealed class StorageService : IService
{
    public static void Save(string ident, object? saveObject)
    {
        if (saveObject is int whole)
            Preferences.SetInt(ident, whole);
        else if (saveObject is float fraction)
            Preferences.SetFloat(ident, fraction);
        else
            Preferences.SetString(ident, JsonUtil.Serialize(saveObject));
    }

    /// <summary>Gives null for a missing key; throws when the stored text is not the JSON of such a record.</summary>
    public static void Load<T>(string ident, out T? result) where T : class =>
        result = JsonUtil.Deserialize<T>(Preferences.GetString(ident));

    /// <summary>For a value that the game can do without: a damaged one reads as missing.</summary>
    public static T? LoadOrDiscard<T>(string ident) where T : class =>
        JsonUtil.TryDeserialize(Preferences.GetString(ident), out T? result) ? result : null;

    public static void DeleteEntry(string ident) => Preferences.DeleteKey(ident);
}
