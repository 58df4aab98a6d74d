/*
 * Serves as the message handler beneath an HTTP client, so no request leaves the process.
 * SendAsync notes each request and then runs the current answer, which AnswerWith and GoOffline
 * replace. An answer stays in force for every later request until the next replacement; before the
 * first, it is an empty 200.
 */
using System.Net;

namespace Quillmoor.Game.Tests.Support;

/// <summary>Stands in for the network: records every request and answers as the test has told it to.</summary>
internal sealed class ScriptedServer : HttpMessageHandler
{
    private Func<HttpResponseMessage> answer = () => new HttpResponseMessage(HttpStatusCode.OK);

    public List<Request> Requests { get; } = [];

    /// <summary>
    /// Builds a new response for each request, because a client may dispose the one it got. Content
    /// headers such as Content-Type cannot be passed here, as the response's own header collection
    /// rejects them.
    /// </summary>
    public void AnswerWith(string body, int status = 200, params (string Name, string Value)[] headers) => answer = () =>
    {
        var response = new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) };
        foreach (var (name, value) in headers)
            response.Headers.Add(name, value);
        return response;
    };

    /// <summary>
    /// The exception is thrown only after SendAsync has recorded the request, so attempts made
    /// offline are listed too.
    /// </summary>
    public void GoOffline() => answer = () => throw new HttpRequestException("No route to the host.");

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellation);
        // Takes the values as they were set, without parsing. Headers that belong to the content
        // are not included.
        var headers = request.Headers.NonValidated.ToDictionary(header => header.Key, header => header.Value.ToString());
        // Requests can arrive on several threads at once, and a List does not allow concurrent
        // adding.
        lock (Requests)
            Requests.Add(new Request(request.RequestUri!.AbsoluteUri, body, headers));
        return answer();
    }

    public sealed record Request(string Url, string Body, Dictionary<string, string> Headers);
}
