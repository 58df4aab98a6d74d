using System.Net.Http.Headers;
using System.Security.Cryptography;
using Quillmoor.Server;

namespace Quillmoor.Testing.Server;

/// <summary>A player on a server without a game behind it: a rival for a play test, or the caller of an endpoint.</summary>
public sealed class ServerAccount : IDisposable
{
    public const int TutorialFinished = 12;

    private readonly EmbeddedServer server;
    private readonly HttpClient http;

    /// <summary>A device that has not signed in yet; a new one unless it is given a secret.</summary>
    public ServerAccount(EmbeddedServer server, string? secret = null)
    {
        this.server = server;
        http = new HttpClient(server.CreateHandler()) { BaseAddress = new Uri(EmbeddedServer.BaseUrl) };
        Secret = secret ?? RandomNumberGenerator.GetHexString(64);
    }

    public string Secret { get; }
    public string Token { get; set; } = "";

    /// <summary>The device's own record: that of the last sign-in, with whatever the test has changed since.</summary>
    public PlayerData Record { get; private set; } = new();

    public long Id => Record.Player.Id;

    /// <summary>Makes a named player who has finished the tutorial and stands at a stage.</summary>
    public static ServerAccount Create(EmbeddedServer server, string name, int stage = 1, int photos = 0)
    {
        var account = new ServerAccount(server);
        account.SignIn();
        account.PostForm("api/game/selectName", ("userName", name)).EnsureSuccess();
        account.Record.Player.Name = name;
        account.Record.Player.CurrentLinearTutorialIdent = TutorialFinished;
        account.Record.Photos = [.. server.Catalogue.Document.enemies.Take(photos).Select(enemy => enemy.Id)];
        account.PushStage(stage);
        return account;
    }

    public PlayerData SignIn()
    {
        var answer = PostForm("api/googleLogin", ("tokenId", Secret), ("localeParameter", "en_US"));
        Record = answer.Open<PlayerData>();
        Token = answer.Headers["X-Access-Token"];
        return Record;
    }

    /// <summary>Stamps the record with the server's time and uploads it.</summary>
    public UpdatePlayerDTO Push()
    {
        Record.Player.LastUpdate = Now;
        return PostSealed("api/game/updatePlayer", Record).Read<UpdatePlayerDTO>();
    }

    /// <summary>Reaches a stage now, which also scores in a tournament that this player has joined.</summary>
    public void PushStage(int stage)
    {
        var statistics = Record.PlayerStatistics;
        Record.PlayerProgressData.CurrentLevel = stage;
        statistics.MaxStage = Math.Max(statistics.MaxStage, stage);
        if (Record.CurrentTournaments?.Find(tournament => tournament.PlayerTournamentStartTime > 0) is { } joined)
        {
            statistics.MaxStageCurrentTournament = stage;
            statistics.DurationToTournamentMaxStage = Now - joined.PlayerTournamentStartTime;
        }

        Push();
    }

    /// <summary>Joins the tournament that is open; see <see cref="ServerShortcuts.TimeUntilJoiningOpens"/>.</summary>
    public RankingsDTO JoinTournament()
    {
        var group = Post("api/game/startTournament").Read<RankingsDTO>();
        Record.CurrentTournaments = Post("api/game/tournaments").Read<List<TournamentDTO>>();
        return group;
    }

    public void SetPassword(string password) =>
        PostSealed("api/game/setCredentials", new CredentialsData { PlayerName = Record.Player.Name, Password = password })
            .EnsureSuccess();

    public ServerAnswer Get(string path) => Send(new HttpRequestMessage(HttpMethod.Get, path));

    public ServerAnswer Post(string path, string body = "{}") => Send(new HttpRequestMessage(HttpMethod.Post, path)
    {
        Content = new StringContent(body, new MediaTypeHeaderValue("application/json")),
    });

    public ServerAnswer PostSealed<T>(string path, T record) => Post(path, server.Settings.Envelope.Seal(record));

    public ServerAnswer PostForm(string path, params (string Name, string Value)[] fields) =>
        Send(new HttpRequestMessage(HttpMethod.Post, path) { Content = new FormUrlEncodedContent(fields.ToDictionary()) });

    public ServerAnswer Send(HttpRequestMessage request)
    {
        request.Headers.TryAddWithoutValidation("X-Access-Token", Token);
        using var response = http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        var headers = response.Headers.ToDictionary(header => header.Key, header => header.Value.First());
        return new ServerAnswer((int)response.StatusCode, reader.ReadToEnd(), headers, server.Settings.Envelope);
    }

    public void Dispose() => http.Dispose();

    private long Now => server.Time.GetUtcNow().ToUnixTimeSeconds();
}
