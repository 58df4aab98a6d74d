namespace Quillmoor.Engine.Net;

/// <summary>Sends requests in the background and delivers their answers on the main thread.</summary>
public static class Http
{
    private const int LargestAnswer = 64 << 20;

    // A redirect is not followed, because it would carry the caller's headers, tokens included, to another host.
    private static readonly Lazy<HttpMessageHandler> Network = new(() => new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    });

    public static NetworkReachability Reachability => Runtime.Current.Options.Reachability();

    public static HttpCall Get(string url) => Send(new HttpCall(HttpMethod.Get, url));

    /// <summary>Starts the call and returns it. It always ends, with an answer or as a network error.</summary>
    public static HttpCall Send(HttpCall call)
    {
        var runtime = Runtime.Current;
        Worker.RunAsync(async () =>
        {
            var answer = await Exchange(call, runtime.Options.HttpHandler ?? Network.Value, runtime.Work.Abandoned);
            runtime.Work.Post(() => call.Complete(answer));
        });
        return call;
    }

    private static async Task<HttpAnswer> Exchange(HttpCall call, HttpMessageHandler handler, CancellationToken abandoned)
    {
        try
        {
            using var client = new HttpClient(handler, disposeHandler: false);
            (client.Timeout, client.MaxResponseContentBufferSize) = (call.Timeout, LargestAnswer);
            using var request = ToRequest(call);
            using var response = await client.SendAsync(request, abandoned);
            var status = (int)response.StatusCode;
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                headers[name] = values.ToString();

            var error = status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null;
            return new HttpAnswer(status, error, await response.Content.ReadAsByteArrayAsync(), headers);
        }
        catch (Exception failure)
        {
            // From a malformed address to a broken connection, it is all one to the caller, who must not be left waiting.
            return HttpAnswer.None(failure.GetBaseException().Message);
        }
    }

    private static HttpRequestMessage ToRequest(HttpCall call)
    {
        var request = new HttpRequestMessage(call.Method, call.Url);
        if (call.Body is not null || call.Method != HttpMethod.Get)
            request.Content = new ByteArrayContent(call.Body ?? []);

        foreach (var (name, value) in call.Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }
}
