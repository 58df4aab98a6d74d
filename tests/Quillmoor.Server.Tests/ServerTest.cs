/*
 * Gives each test class its own running server, a temporary folder for its data and a clock that
 * stands still until a test sets it. Tests make devices or players through the helpers here, which
 * register them for disposal, and then talk to the server through them. A restart keeps the
 * folder, the clock and the settings but replaces the server, so it shows what was really stored.
 */
using Microsoft.Data.Sqlite;
using Quillmoor.Server.Storage;

namespace Quillmoor.Server.Tests;

/// <summary>A fresh server with the shipped content for each test, on a clock that only the test moves.</summary>
public abstract class ServerTest : IDisposable
{
    protected const long Hour = 3600;
    protected const long Day = 24 * Hour;

    private readonly List<ServerAccount> devices = [];
    private readonly StoppedClock clock = new();
    /// <summary>
    /// The server looks its settings up here, and a missing key yields null. Restart writes its
    /// changes into the same dictionary, so they also hold for later restarts of that test.
    /// </summary>
    private readonly Dictionary<string, string> settings = new()
    {
        [Envelope.PassPhraseSetting] = "a pass phrase for the tests",
        [Envelope.SaltSetting] = Convert.ToBase64String("seventeen pinches"u8),
        [ServerSettings.PasswordIterationsKey] = "10",
    };

    /// <summary>
    /// Field and property initialisers run before this body, so the folder, settings and clock are
    /// ready. Constructors of derived classes run after it and may use the server.
    /// </summary>
    protected ServerTest() => Server = EmbeddedServer.Start(Folder, settings.GetValueOrDefault, clock);

    protected string Folder { get; } = Directory.CreateTempSubdirectory("quillmoor-server-").FullName;
    protected EmbeddedServer Server { get; private set; }
    protected ServerCatalogue Catalogue => Server.Catalogue;

    /// <summary>Unix seconds; starts at noon on a Wednesday.</summary>
    protected long Now
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    public void Dispose()
    {
        // The order matters: devices go before the server they use, and the server before the
        // folder that holds its files.
        devices.ForEach(device => device.Dispose());
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void AssertRefused(int status, string error, ServerAnswer answer) =>
        Assert.Equal((status, error), (answer.Status, answer.Error));

    /// <summary>Starts the server again on the same folder; devices have to be made anew.</summary>
    protected void Restart(params (string Key, string Value)[] changes) => Restart(null, changes);

    protected void Restart(ServerCatalogue? catalogue, params (string Key, string Value)[] changes)
    {
        // The running server has to let go of the folder before another one starts on it.
        Server.Dispose();
        foreach (var (key, value) in changes)
            settings[key] = value;

        Server = EmbeddedServer.Start(Folder, settings.GetValueOrDefault, clock, catalogue);
    }

    /// <summary>Starts the server again on the file of an older server, which <c>OlderServer.sql</c> describes.</summary>
    protected void RestartOnOlderServer()
    {
        Server.Dispose();
        // Clears out the current data, so that the storage opened next creates an empty file with
        // the tables that the script fills.
        foreach (var file in Directory.GetFiles(Folder))
            File.Delete(file);

        // The older server's tables were this one's; its rows are what tells it apart.
        new ServerStorage(Folder).Dispose();
        var path = Path.Combine(Folder, ServerStorage.FileName);
        // Without pooling, disposing the connection really closes the file. A pooled one would
        // stay open and could get in the way of the restart or of deleting the folder.
        using (var file = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            file.Open();
            var older = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "OlderServer.sql"));
            using var fill = new SqliteCommand(older, file);
            fill.ExecuteNonQuery();
        }

        // This disposes the stopped server a second time, so its Dispose has to bear being
        // repeated.
        Restart();
    }

    protected ServerAccount Device(string? secret = null) => Keep(new ServerAccount(Server, secret));

    protected ServerAccount Player(string name = "Morag", int stage = 1, int photos = 0, int premium = 0)
    {
        var player = Keep(ServerAccount.Create(Server, name, stage, photos));
        Server.GivePremium(player.Id, premium);
        return player;
    }

    protected int PremiumOf(ServerAccount player) => Server.AccountOf(player.Id).Premium;

    /// <summary>
    /// Single throws if the chest has no price or more than one, so this suits only items sold at
    /// one price.
    /// </summary>
    protected int PriceOf(ItemChests chest) => Catalogue.Item((long)chest)!.Prices.Single().Quantity;

    private ServerAccount Keep(ServerAccount device)
    {
        devices.Add(device);
        return device;
    }

    /// <summary>
    /// Only the time of day is replaced. Timers and elapsed-time stamps from the base class still
    /// follow the system, so moving Now does not make a timer fire.
    /// </summary>
    private sealed class StoppedClock : TimeProvider
    {
        public long Now { get; set; } = new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(Now);
    }
}
