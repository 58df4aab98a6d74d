using System.Collections.Concurrent;
using System.Net;

namespace Quillmoor.Testing.Driving;

/// <summary>The line between the game and its server, which a test can watch and cut.</summary>
public sealed class TestNetwork(Func<HttpMessageHandler> connect) : HttpMessageHandler
{
    private readonly ConcurrentDictionary<string, int> requestsByPath = new();
    private Lazy<HttpMessageInvoker> line = new(() => new HttpMessageInvoker(connect()));

    /// <summary>No request gets through.</summary>
    public bool IsDown { get; set; }

    /// <summary>No request gets through, and the device knows it.</summary>
    public bool IsOffline { get; set; }

    /// <summary>The server acts on requests, but its answers never arrive.</summary>
    public bool LosesAnswers { get; set; }

    /// <summary>May answer a request in the server's place; null lets it pass.</summary>
    public Func<HttpRequestMessage, HttpResponseMessage?>? Intercept { get; set; }

    /// <summary>Answers the requests to paths that contain this text, in the server's place.</summary>
    public void Answer(string path, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Intercept = request => request.RequestUri!.AbsolutePath.Contains(path)
            ? new HttpResponseMessage(status) { Content = new StringContent(body) }
            : null;

    /// <summary>As <see cref="Answer"/>, for the first such request only.</summary>
    public void AnswerOnce(string path, string body, HttpStatusCode status = HttpStatusCode.OK)
    {
        Answer(path, body, status);
        var answer = Intercept!;
        Intercept = request =>
        {
            var response = answer(request);
            if (response is not null)
                Intercept = null;
            return response;
        };
    }

    /// <summary>
    /// Raised with the path of a request that the server refused as malformed: whatever the game sends of itself, a
    /// record above all, the server has to take.
    /// </summary>
    public event Action<string>? RefusedAsMalformed;

    /// <summary>How many requests the game has made to paths that contain this text.</summary>
    public int CountOf(string path) => requestsByPath.Where(pair => pair.Key.Contains(path)).Sum(pair => pair.Value);

    /// <summary>The next request connects anew.</summary>
    public void Disconnect()
    {
        if (line.IsValueCreated)
            line.Value.Dispose();
        line = new(() => new HttpMessageInvoker(connect()));
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        requestsByPath.AddOrUpdate(request.RequestUri!.AbsolutePath, 1, (_, count) => count + 1);
        if (IsDown || IsOffline)
            throw new HttpRequestException("The network is down.");

        var intercepted = Intercept?.Invoke(request);
        var answer = intercepted ?? await line.Value.SendAsync(request, cancellationToken);
        if (intercepted is null && answer.StatusCode == HttpStatusCode.BadRequest)
        {
            await answer.Content.LoadIntoBufferAsync(cancellationToken);
            var body = await answer.Content.ReadAsStringAsync(cancellationToken);
            if (JsonUtil.TryDeserialize(body, out ErrorData? error) && error.Message == "error.badRequest")
                RefusedAsMalformed?.Invoke(request.RequestUri!.AbsolutePath);
        }

        if (!LosesAnswers)
            return answer;

        answer.Dispose();
        throw new HttpRequestException("The connection was lost.");
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Disconnect();
        base.Dispose(disposing);
    }
}
