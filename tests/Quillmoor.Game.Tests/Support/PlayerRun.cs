/*
 * Gives a test control over all that a Runtime takes from outside: the clock, the network, the
 * settings and the log. The constructor connects these to a new Runtime and adds a WebRequest
 * client to its stage. A test then adjusts Settings, Server or Now, calls LoadPlayer if it needs a
 * player, and calls Step to let frames and background work happen. Dispose ends the Runtime, so
 * each run belongs in a using statement.
 */
using System.Collections.Concurrent;

namespace Quillmoor.Game.Tests.Support;

/// <summary>A run without scenes: a server client on a <see cref="ScriptedServer"/>, a hand-wound clock and a player.</summary>
internal sealed class PlayerRun : TimeProvider, IDisposable
{
    public const string PassPhrase = "LanternsLitOverQuillmoor-27";
    public const string Salt = "cGVhdC1zbW9rZS10aGlzdGw=";
    public const string BaseUrl = "https://server.test/quillmoor/";
    /// <summary>
    /// In Unix seconds, like Now.
    /// </summary>
    public const long Start = 1_700_000_000;

    public PlayerRun(string? dataFolder = null, params object[] services)
    {
        // Server, Settings and LogLines are declared further down but already exist, since
        // property initialisers run before the constructor's body. Settings is looked up at each
        // read, so a test can change an entry after this, and a missing one reads as null.
        Runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = dataFolder,
            TimeProvider = this,
            HttpHandler = Server,
            Services = services,
            IsDebugBuild = true,
            Settings = Settings.GetValueOrDefault,
            Log = (_, line) => LogLines.Enqueue(line),
        });
        // Needs the Runtime above, whose stage becomes the client's parent.
        Client = new WebRequest();
        Client.Owner.SetParent(Stage.Current.MainScene);
    }

    public Runtime Runtime { get; }
    public WebRequest Client { get; }
    public ScriptedServer Server { get; } = new();
    /// <summary>
    /// A concurrent queue, since background work can log while the test's own thread does.
    /// </summary>
    public ConcurrentQueue<string> LogLines { get; } = new();
    /// <summary>
    /// Moves only when a test sets it: Step passes frame time to the Runtime but leaves this clock
    /// alone.
    /// </summary>
    public long Now { get; set; } = Start;

    public Dictionary<string, string?> Settings { get; } = new()
    {
        [Envelope.PassPhraseSetting] = PassPhrase,
        [Envelope.SaltSetting] = Salt,
        [WebRequest.BaseUrlSetting] = BaseUrl,
    };

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(Now);

    /// <summary>Loads a record as start-up does, with VIP levels at 100, 300 and 700 points and four locations.</summary>
    public void LoadPlayer(PlayerData record, int serverVipPoints = 0, params AchievementData[] achievements)
    {
        (string Ident, float Value)[] balancing =
        [
            ("TotalVipLevels", 3), ("VipLevel_1", 100), ("VipLevel_2", 300), ("VipLevel_3", 700),
            ("VipAllDamage_1", 1.5f), ("VipAllDamage_2", 2), ("VipAllDamage_3", 3),
            ("FreeChest_Cooldown", 86400), ("MASTERKEY_PERCENTAGE", 25), ("PendingReportsSubmitInterval", 60),
        ];
        // Not in playing order: by OrderValue they are 99, 11, 12 and 13. Code that relied on the
        // order of the list would give a different result.
        List<LocationData> locations =
        [
            new() { Id = 12, OrderValue = 2 },
            new() { Id = 13, OrderValue = 3, MinStage = 150 },
            new() { Id = 99, OrderValue = -1 },
            new() { Id = 11, OrderValue = 1 },
        ];

        // Comes first because the inventory and the achievements below are loaded from values that
        // CurrentPlayer takes from the record.
        CurrentPlayer.Initialize(record, serverVipPoints);
        Tuning.Initialize(
            [.. balancing.Select(entry => new BalancingData { Identifier = entry.Ident, FloatValue = entry.Value })]);
        ItemCatalogue.Initialize([new ItemDataBaseValues { Id = Constants.ITEM_ID_MASTERKEY, Type = ItemType.PURCHASED }]);
        AchievementCatalogue.Initialize([.. achievements]);
        Progress.Initialize(record.PlayerProgressData, locations, true);
        PlayerInventory.Initialize(record.InventoryItems, CurrentPlayer.LastSavedGoldValue, CurrentPlayer.LastSavedPrestigeValue);
        PlayerPhotos.Initialize(record.Photos);
        PlayerAchievements.Initialize(
            record.CurrentAchievements, CurrentPlayer.CollectedAchievements, record.PlayerStatistics,
            CurrentPlayer.CurrentAchievementsProgress);
        // Runs only once Tuning holds the VIP levels and their points.
        CurrentPlayer.InitializeVipLevel();
        // Subscribed after all loading, so nothing raised while loading reaches PlayerAchievements
        // through these two handlers.
        CurrentPlayer.OnAchievementCollected += PlayerAchievements.AddNewlyCollectedAchievement;
        CurrentPlayer.OnCurrentAchievementsUpdated += PlayerAchievements.InitializeLimitedAchievements;
    }

    /// <summary>Runs frames of a tenth of a second, letting background work finish around each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Waiting before the frame lets it see the results of finished background work. Work
            // that takes longer than 30 seconds fails the test instead of hanging it.
            Assert.True(Runtime.WaitForBackgroundWork(TimeSpan.FromSeconds(30)));
            Runtime.Step(0.1f);
        }

        // Finishes what the last frame started, so a test can check results straight after. With
        // zero frames, this wait is all that Step does.
        Assert.True(Runtime.WaitForBackgroundWork(TimeSpan.FromSeconds(30)));
    }

    public void Dispose() => Runtime.Dispose();
}
