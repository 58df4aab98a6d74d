using Microsoft.Extensions.Configuration;
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Testing.Driving;

/// <summary>One installation of the real game, with a temporary data folder and a real server, played without a display.</summary>
public sealed partial class GameDriver : HeadlessHost
{
    private static readonly IConfiguration ShippedSettings =
        new ConfigurationBuilder().AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json")).Build();

    private readonly bool ownsServer;
    private EmbeddedServer? server;

    /// <param name="sharesServerOf">Another installation, whose server and clock this one uses. Only one may run at a time.</param>
    public GameDriver(int seed = 1, GameDriver? sharesServerOf = null) : base(seed, sharesServerOf?.Time)
    {
        server = sharesServerOf?.Server;
        ownsServer = server is null;
        Network = new TestNetwork(() => Server.CreateHandler());
        Network.RefusedAsMalformed += path => ReportError($"The server refused {path} as malformed.");
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    /// <summary>Overrides of appsettings.json, for the game and for its server. By default no event bends the numbers.</summary>
    public Dictionary<string, string?> Settings { get; } = new() { ["Server:EventHours"] = "0", ["Server:PasswordIterations"] = "10" };

    /// <summary>The device's language as a two-letter code.</summary>
    public string Language { get; set; } = "en";

    /// <summary>More services of the device; they win over the usual ones.</summary>
    public List<object> Services { get; } = [];

    public TestDevice Device { get; } = new();

    public TestNetwork Network { get; }

    /// <summary>Starts on first use and outlives the game's restarts.</summary>
    public EmbeddedServer Server => server ??= EmbeddedServer.Start(Path.Combine(DataFolder, "server"), Setting, Time);

    /// <summary>Starts the game at its first scene, from nothing but the data folder.</summary>
    public void Launch()
    {
        LaunchEmpty();
        GameSetup.Start();
        Step();
    }

    /// <summary>Starts the engine with the game's settings and services but none of its scenes.</summary>
    public void LaunchEmpty()
    {
        Launch(new RuntimeOptions
        {
            DataFolder = DataFolder,
            Settings = Setting,
            Services = [.. Services, Device, new DeviceAccount(DataFolder), new LocalAchievements(DataFolder)],
            HttpHandler = Network,
            Reachability = () => Network.IsOffline ? NetworkReachability.NotReachable : NetworkReachability.ViaLocalNetwork,
            Language = Language,
        });
        Runtime.Viewport.Background = Palette.Night;
    }

    /// <summary>Stops this installation's own server; the next request starts it again from its files.</summary>
    public void StopServer()
    {
        server?.Dispose();
        server = null;
        Network.Disconnect();
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Network.Dispose();
            if (ownsServer)
                server?.Dispose();
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private string? Setting(string key) =>
        Settings.TryGetValue(key, out var value) ? value : key == "Server:BaseUrl" ? EmbeddedServer.BaseUrl : ShippedSettings[key];
}
