using System.Text;
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server.Http;

/// <summary>A finished answer. Endpoints make it inside their transaction; it is sent after the commit.</summary>
internal sealed record Reply(byte[] Body, string ContentType = "application/json")
{
    /// <summary>For endpoints whose answer the game does not read.</summary>
    public static readonly Reply Done = Text("{}");

    public int Status { get; init; } = StatusCodes.Status200OK;
    public (string Name, string Value)? Header { get; init; }

    public static Reply Text(string json) => new(Encoding.UTF8.GetBytes(json));

    public static Reply Json<T>(T record) => Text(WireFormat.Serialize(record));

    public static Reply Error(int status, string ident) => Json(new ErrorData { Message = ident, Status = status }) with
    {
        Status = status,
    };

    public Task WriteAsync(HttpResponse response)
    {
        response.StatusCode = Status;
        response.ContentType = ContentType;
        response.ContentLength = Body.Length;
        if (Header is var (name, value))
            response.Headers[name] = value;

        return response.Body.WriteAsync(Body).AsTask();
    }
}
