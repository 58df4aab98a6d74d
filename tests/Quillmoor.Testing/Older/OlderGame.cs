using System.Text.Json;

namespace Quillmoor.Testing.Older;

/// <summary>
/// What the version of the game before the worn avatar was kept wrote: its records at the moments that such a game writes
/// them, and one installation whose worn avatar the server took back. Each file's first lines tell how it was made.
/// </summary>
public static class OlderGame
{
    /// <summary>
    /// When that installation was ended, by the driver's clock, from which <see cref="GameDriver.LayOlderInstallation"/> goes on.
    /// </summary>
    public static readonly DateTimeOffset TakenBackAvatarWrittenAt = VirtualTime.DefaultStart.AddSeconds(9.1);

    private static readonly Lazy<Dictionary<string, OlderRecord>> records = new(ReadRecords);

    /// <summary>By the moment at which each was written.</summary>
    public static IReadOnlyDictionary<string, OlderRecord> Records => records.Value;

    /// <summary>The path of one of the files, as it was copied beside the tests.</summary>
    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "Older", file);

    private static Dictionary<string, OlderRecord> ReadRecords()
    {
        using var file = JsonDocument.Parse(
            File.ReadAllText(PathOf("Records.jsonc")), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        return file.RootElement.EnumerateObject().ToDictionary(
            entry => entry.Name,
            entry => new OlderRecord(
                entry.Value.GetProperty("record").GetRawText(), entry.Value.GetProperty("written").GetString() == "pushed"));
    }
}

/// <param name="Text">The record's text, as the game encrypted it.</param>
/// <param name="WasPushed">Whether the game sent it to the server as well, or only kept it on the device.</param>
public sealed record OlderRecord(string Text, bool WasPushed)
{
    public PlayerData Read() => JsonUtil.Deserialize<PlayerData>(Text)!;
}
