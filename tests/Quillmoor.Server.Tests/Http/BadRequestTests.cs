/*
 * Sends the server requests it must refuse and checks that it answers with a client error and
 * keeps the player's data as it was. The two name lists drive the token test, and the first also
 * drives the test of unreadable bodies. Seal wraps JSON in a valid envelope so that a bad record
 * gets past decryption, and Snapshot captures what is stored, for comparison before and after.
 */
using System.Text.Json;

namespace Quillmoor.Server.Tests.Http;

public sealed class BadRequestTests : ServerTest
{
    /// <summary>
    /// Endpoints that must refuse a bad body; a new one that reads a body belongs here to be
    /// covered by both tests.
    /// </summary>
    private static readonly string[] WithBody =
    [
        "updatePlayer", "getVipLevel", "releaseCompanion", "buyChest", "watchedAd", "getDailyReward", "buyItem", "changeName",
        "tournamentResult", "getAchievement", "setCredentials", "checkLinkAccount", "linkAccount", "report", "selectName",
    ];

    /// <summary>
    /// These are tested for the missing token only, since a bad body proves nothing about them.
    /// </summary>
    private static readonly string[] WithoutBody =
    [
        "confirmPendingItems", "dailyOffer", "offers", "rankingsMaxStage", "rankingsMaxPhotos", "tournaments",
        "startTournament", "tournamentRankings", "currentAchievements",
    ];

    [Fact]
    public void EveryEndpointOfTheGameNeedsAToken()
    {
        // A device that hasn't signed in, so its requests carry no token.
        var stranger = Device();
        Assert.All(WithBody.Concat(WithoutBody), name =>
            AssertRefused(401, "error.account.relogin", stranger.Post("api/game/" + name)));
        AssertRefused(401, "error.account.relogin", stranger.Get("api/game/encryptedData"));
        // An unknown name or the wrong method gives 404 rather than 401, even without a token.
        AssertRefused(404, "error.notFound", stranger.Post("api/game/nothing"));
        AssertRefused(404, "error.notFound", stranger.Get("api/game/updatePlayer"));
    }

    [Fact]
    public void UnreadableBodiesAreRefusedEverywhereAndChangeNothing()
    {
        var player = Player(premium: 1000);
        var before = Snapshot(player);
        // A valid envelope, from which the broken ones below are made by damaging one part at a
        // time.
        var good = Server.Settings.Envelope.Encrypt(JsonUtil.Serialize(player.Record));
        // The cases go from the outside in: wrong JSON, an envelope cut short by 20 characters, a
        // bad Data or Iv, and last, envelopes that decrypt well but hold null, incomplete, deeply
        // nested or wrongly typed records.
        string[] bodies =
        [
            "", "null", "[]", "{}", "{\"data\":5,\"iv\":[]}", "{\"data\":\"\\ud800\",\"iv\":\"x\"}", "{\"reports\":[null]}",
            JsonUtil.Serialize(good)[..^20],
            JsonUtil.Serialize(new EncryptedData { Data = "not Base64!", Iv = good.Iv }),
            JsonUtil.Serialize(new EncryptedData { Data = good.Data, Iv = "AAAA" }),
            JsonUtil.Serialize(new EncryptedData { Data = Convert.ToBase64String(new byte[32]), Iv = good.Iv }),
            JsonUtil.Serialize(new EncryptedData { Data = Convert.ToBase64String(new byte[31]), Iv = good.Iv }),
            Seal("null"), Seal("{}"), Seal("{\"playerData\":{\"player\":"), Seal(new string('[', 500)),
            Seal("""{"player":{"id":"one"},"playerData":7,"password":{}}"""),
            Seal("""{"player":{"id":1},"inventoryItems":[null],"playerData":{"player":{"id":1},"currentTournaments":[null]}}"""),
            Seal("""{"player":{"id":1},"orders":[{"goods":[null]}],"playerData":{"player":{"id":1},"orders":[null]}}"""),
        ];

        // The range excludes both success and 5xx, so an unhandled exception in any endpoint fails
        // the test.
        foreach (var name in WithBody)
            Assert.All(bodies, body => Assert.InRange(player.Post("api/game/" + name, body).Status, 400, 499));

        // One comparison after all requests is enough, as any lasting change would still show.
        Assert.Equal(before, Snapshot(player));
    }

    /// <summary>
    /// 1e99 fits no built-in integer type and no float, and 999 is no league.
    /// </summary>
    [Theory]
    [InlineData("""{"player":{"id":1},"playerStatistics":{"smallestSecondsBossWin":1e99}}""")]
    [InlineData("""{"player":{"id":1,"name":null,"league":999},"playerStatistics":null,"photos":null}""")]
    public void OddValuesDoNotLockThePlayerOut(string record)
    {
        var device = Device();
        device.SignIn();
        // Accepting or refusing the record are both fine. What counts is that no server error
        // occurs and the next sign-in still works, with the league at ROOKIE.
        Assert.InRange(device.Post("api/game/updatePlayer", Seal(record)).Status, 200, 499);
        Assert.Equal(League.ROOKIE, device.SignIn().Player.League);
    }

    [Fact]
    public void AHugeBodyIsRefusedBeforeItIsSent()
    {
        // With ExpectContinue the client sends the headers first and waits for the server's
        // consent, so the refusal can rest on the announced length of 20,000,000 bytes.
        var request = new HttpRequestMessage(HttpMethod.Post, "api/game/updatePlayer")
        {
            Content = new ByteArrayContent(new byte[20_000_000]),
            Headers = { ExpectContinue = true },
        };
        AssertRefused(413, "error.badRequest", Player().Send(request));
    }

    private string Seal(string json) => JsonUtil.Serialize(Server.Settings.Envelope.Encrypt(json));

    /// <summary>
    /// Joins the account and the stored record, so a change to either one alters the text.
    /// </summary>
    private string Snapshot(ServerAccount player) =>
        JsonSerializer.Serialize(Server.AccountOf(player.Id)) + JsonUtil.Serialize(Server.StoredRecordOf(player.Id));
}
