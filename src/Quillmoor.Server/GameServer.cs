/*
 * Opens the storage, builds the services that features share and registers every endpoint with one
 * router. Requests then enter through HandleAsync, and the router finds the endpoint and runs it.
 * All features work on the same storage, catalogue and clock. The owner must dispose this object,
 * which closes the storage.
 */
using Microsoft.AspNetCore.Http;
using Quillmoor.Server.Achievements;
using Quillmoor.Server.Downloads;
using Quillmoor.Server.Leagues;
using Quillmoor.Server.Rewards;
using Quillmoor.Server.Shop;

namespace Quillmoor.Server;

/// <summary>The storage and every feature's endpoints, put together behind one request handler for either host.</summary>
internal sealed class GameServer : IDisposable
{
    private readonly Router router;

    public GameServer(string dataFolder, ServerSettings settings, ServerCatalogue catalogue, TimeProvider time)
    {
        Settings = settings;
        Catalogue = catalogue;
        Time = time;
        Storage = new ServerStorage(dataFolder);
        // This transaction ends before the router exists, so no request can run ahead of it.
        Storage.Transact(() => Storage.Accounts.DateUndated(time.UnixNow()));

        var wire = new WireFormat(settings.Envelope);
        var features = new FeatureSchedule(settings, time);
        var timedAchievements = new TimedAchievements(catalogue, time);
        var tournaments = new Tournaments(Storage.Tournaments, settings.TournamentPeriod, time);
        // The endpoints below receive this same instance, and it holds the same tournaments and
        // timed achievements that their own endpoints use.
        var records = new PlayerRecords(Storage.Accounts, tournaments, timedAchievements, features, settings, catalogue, time);

        router = new Router(Storage, wire);
        // Each Map call adds to one dictionary, so registering a method and path twice throws
        // here, at start-up. The order of these lines does not affect routing, since an exact path
        // is looked up before its folder.
        new LoginEndpoints(Storage, records, wire, settings, catalogue, time).Map(router);
        new NameEndpoints(Storage.Accounts, records, wire, catalogue).Map(router);
        new LinkEndpoints(Storage, new PasswordHasher(settings.PasswordIterations), wire, time).Map(router);
        new PlayerEndpoints(records, features, Storage.Reports, time).Map(router);
        new DownloadEndpoints(catalogue, settings.Envelope).Map(router);
        new ShopEndpoints(records, wire, catalogue, time).Map(router);
        new CompanionEndpoints(records, catalogue).Map(router);
        new DailyRewardEndpoints(records, wire, catalogue, time).Map(router);
        new VideoEndpoints(records, wire, time).Map(router);
        new VipEndpoints(records, catalogue).Map(router);
        new AchievementEndpoints(records, timedAchievements, wire, catalogue, time).Map(router);
        new RankingEndpoints(Storage.Rankings, time).Map(router);
        new TournamentEndpoints(tournaments, records).Map(router);
    }

    public ServerSettings Settings { get; }
    public ServerCatalogue Catalogue { get; }
    public TimeProvider Time { get; }
    public ServerStorage Storage { get; }

    public Task HandleAsync(HttpContext context) => router.HandleAsync(context);

    /// <summary>
    /// Call this only after the host has stopped handling requests, as EmbeddedServer does, because
    /// the endpoints use the storage.
    /// </summary>
    public void Dispose() => Storage.Dispose();
}
