/*
 * Checks Http from the call to its result without a network. Start builds a runtime whose handler
 * is Answering, which hands each request to the test's own function. The exchange runs in the
 * background, so the tests first wait with WaitForBackgroundWork and then call Step, which
 * delivers the answer to the HttpCall. The test of quitting needs no Step, as it merely asks that
 * the background work ends.
 */
using System.Net;

namespace Quillmoor.Engine.Tests.Net;

public sealed class HttpTests
{
    /// <summary>
    /// The path parameter and the escapes %20 and %26 would show if the address were rewritten or
    /// decoded on its way.
    /// </summary>
    private const string Address = "https://example.test/api/report;jsessionid=abc?name=a%20b%26c";

    [Fact]
    public void TheRequestArrivesAsWrittenAndItsAnswerWaitsForTheNextFrame()
    {
        string? seen = null;
        using var runtime = Start(async (request, cancellation) =>
        {
            // GetValues throws if the header is missing, and Single if it was sent twice.
            var token = request.Headers.GetValues("X-Access-Token").Single();
            var body = await request.Content!.ReadAsStringAsync(cancellation);
            seen = $"{request.RequestUri!.AbsoluteUri} [{token}] {request.Content.Headers.ContentType} {body}";
            return new HttpResponseMessage(HttpStatusCode.NotFound)
            {
                Content = new StringContent("née"),
                Headers = { { "X-Id", "7" } },
            };
        });

        var call = Http.Send(new HttpCall(HttpMethod.Post, Address)
        {
            Body = "{}"u8.ToArray(),
            Headers = { ["Content-Type"] = "application/json", ["X-Access-Token"] = "" },
        });
        Assert.True(runtime.WaitForBackgroundWork(TimeSpan.FromSeconds(10)));
        // The answer is already in, yet the call must not change in the middle of a frame.
        Assert.False(call.IsDone);
        // A step of zero seconds delivers the answer without moving the game's time.
        runtime.Step(0);

        Assert.Equal($"{Address} [] application/json {{}}", seen);
        // The header was sent as X-Id and is asked for as x-id, so the lookup must ignore case.
        // The é shows that the text is decoded properly.
        Assert.Equal((404, "née", "7"), (call.StatusCode, call.Text, call.ResponseHeader("x-id")));
        // A 404 is an answer, so it counts as an HTTP error and not as a network error.
        Assert.True(call is { IsDone: true, IsHttpError: true, IsNetworkError: false });
    }

    [Theory]
    [InlineData("https://example.test/silent")]
    [InlineData("https://example.test/refused")]
    [InlineData("not an address")]
    public void ACallWithoutAnAnswerEndsAsANetworkError(string url)
    {
        using var runtime = Start(async (request, cancellation) =>
        {
            // The silent address waits until the call's timeout of 50 ms cancels the token; any
            // other request that gets here fails at once.
            if (request.RequestUri!.AbsolutePath == "/silent")
                await Task.Delay(Timeout.Infinite, cancellation);
            throw new HttpRequestException("Connection refused");
        });

        var call = Http.Send(new HttpCall(HttpMethod.Get, url) { Timeout = TimeSpan.FromMilliseconds(50) });
        Assert.True(runtime.WaitForBackgroundWork(TimeSpan.FromSeconds(10)));
        runtime.Step(0);

        // A timeout, a refusal and a malformed address must all end the call in the same way, with
        // an error text instead of an exception.
        Assert.True(call is { IsDone: true, IsNetworkError: true, Error: not null, Text: "" });
    }

    [Fact]
    public void QuittingGivesUpOnARequestThatHangs()
    {
        // The inner task never completes, so cancelling the token is the one way for this request
        // to end.
        var silence = new Answering((_, token) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(token));
        using var runtime = new Runtime(new RuntimeOptions { HttpHandler = silence, QuitPatience = TimeSpan.Zero });
        Http.Get(Address);

        runtime.Quit();

        // With no patience set, quitting must cancel the request; if it didn't, this wait would
        // run out and return false.
        Assert.True(runtime.WaitForBackgroundWork(TimeSpan.FromSeconds(10)));
    }

    private static Runtime Start(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) =>
        new(new RuntimeOptions { HttpHandler = new Answering(answer) });

    private sealed class Answering(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer)
        : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            answer(request, cancellationToken);
    }
}
