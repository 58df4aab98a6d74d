using Quillmoor.Game.Tests.Support;

namespace Quillmoor.Game.Tests.Foundation.Network;

public sealed class WebRequestTests : IDisposable
{
    private readonly PlayerRun run = new();
    private readonly List<string> calls = [];

    public WebRequestTests() => run.Client.SetInfoCallback((text, quit) => calls.Add($"{(quit ? "quit" : "info")} {text}"));

    public void Dispose() => run.Dispose();

    [Fact]
    public void SessionAndTokenAreSentBackButNeverLogged()
    {
        DebugMessage.IsDebugBuild = true;
        run.Server.AnswerWith("{}", 200, ("x-jsessionid", "secretSession"), ("X-ACCESS-TOKEN", "secretToken"));
        run.Client.PostForm("api/login", new() { ["name"] = "a b&ü" }, null, null);
        run.Step();
        run.Client.GetJson("api/data", new() { ["page"] = "2" }, null, null);
        run.Step();

        var (first, second) = (run.Server.Requests[0], run.Server.Requests[1]);
        Assert.Equal((PlayerRun.BaseUrl + "api/login", "name=a%20b%26%C3%BC"), (first.Url, first.Body));
        Assert.Equal(("", "application/json"), (first.Headers["X-Access-Token"], first.Headers["Accepted"]));
        Assert.Matches(@"/api/data;jsessionid=secretSession\?page=2&rand=\d+$", second.Url);
        Assert.Equal("secretToken", second.Headers["X-Access-Token"]);
        Assert.Contains(run.LogLines, line => line.Contains("api/data"));
        Assert.DoesNotContain(run.LogLines, line => line.Contains("secret"));
    }

    [Theory]
    [InlineData(200, "success body")]
    [InlineData(202, "error body")]
    [InlineData(404, "info body|error body")]
    [InlineData(503, """error { "message": "error.serverUnreachable", "status": "503" }""")]
    [InlineData(0, """error { "message": "error.networkError", "status": "503" }""")]
    public void TheStatusDecidesWhoHearsOfAnAnswer(int status, string expected)
    {
        if (status == 0)
            run.Server.GoOffline();
        else
            run.Server.AnswerWith("body", status);

        Post();

        Assert.Equal(expected, string.Join('|', calls));
        Assert.False(run.Client.IsRequestRunning);
    }

    [Theory]
    [InlineData("X-Player-Banned", Constants.MESSAGE_JSON_BANNED, 1)]
    [InlineData("X-Player-Login-Required", Constants.MESSAGE_JSON_RELOGIN, 0)]
    public void ABanOrALostSessionSwallowsEveryLaterSuccess(string header, string message, int bannedMark)
    {
        run.Server.AnswerWith("body", 200, (header, "true"));
        Post();
        run.Server.AnswerWith("body");
        Post();

        Assert.Equal(["quit " + message, "quit " + message], calls);
        Assert.Equal(bannedMark, Preferences.GetInt(Constants.PP_BANNED_ACC_ID));
    }

    [Fact]
    public void QueuedPostsGoOutOneAtATimeInOrder()
    {
        foreach (var body in new[] { "1", "2", "3" })
            run.Client.PostJsonQueued("api/queue", body, _ => calls.Add(body), null);

        for (var frame = 0; frame < 10; frame++)
        {
            run.Step();
            Assert.InRange(run.Server.Requests.Count - calls.Count, 0, 1);
        }

        Assert.Equal(["1", "2", "3"], calls);
    }

    [Theory]
    [InlineData("http://server.test/quillmoor/", 0)]
    [InlineData("http://localhost.server.test/quillmoor/", 0)]
    [InlineData("http://127.0.0.1:5080/quillmoor", 1)]
    public void PlainHttpIsOnlyForThisMachine(string baseUrl, int requests)
    {
        run.Settings[WebRequest.BaseUrlSetting] = baseUrl;

        Post();

        Assert.Equal(requests, run.Server.Requests.Count);
        Assert.StartsWith(requests == 0 ? "error" : "success", Assert.Single(calls));
    }

    private void Post()
    {
        run.Client.PostJson("api/test", "{}", text => calls.Add("success " + text), text => calls.Add("error " + text));
        run.Step(2);
    }
}
