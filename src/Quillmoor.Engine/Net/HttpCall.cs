using System.Text;

namespace Quillmoor.Engine.Net;

/// <summary>A request and, once <see cref="IsDone"/>, its answer. A routine can yield it after <see cref="Http.Send"/>.</summary>
public sealed class HttpCall(HttpMethod method, string url) : IWait
{
    private HttpAnswer? answer;

    public HttpMethod Method => method;

    /// <summary>Sent as it stands; escaping is the caller's business.</summary>
    public string Url => url;

    /// <summary>The request's headers, "Content-Type" among them.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; init; }

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(100);

    /// <summary>Turns true on the main thread, at the start of a frame.</summary>
    public bool IsDone => answer is not null;

    /// <summary>0 when no answer came.</summary>
    public int StatusCode => answer?.StatusCode ?? 0;

    /// <summary>No answer came: no connection, an unknown host, a time-out.</summary>
    public bool IsNetworkError => answer is { StatusCode: 0 };

    public bool IsHttpError => StatusCode >= 400;

    /// <summary>What went wrong, for the log; null unless there was a network or HTTP error.</summary>
    public string? Error => answer?.Error;

    public byte[] Bytes => answer?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>A header of the answer, by its name in any case; null when it is missing.</summary>
    public string? ResponseHeader(string name) => answer?.Headers.GetValueOrDefault(name);

    internal void Complete(HttpAnswer result) => answer = result;
}

internal sealed record HttpAnswer(int StatusCode, string? Error, byte[] Body, Dictionary<string, string> Headers)
{
    public static HttpAnswer None(string error) => new(0, error, [], []);
}
