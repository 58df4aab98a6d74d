using Microsoft.AspNetCore.WebUtilities;

namespace Quillmoor.Server.Http;

/// <summary>A request, read to its end. The path is relative to the base address.</summary>
internal sealed class Call(string path, string body, string token)
{
    public string Path { get; } = path;
    public string Body { get; } = body;
    public string Token { get; } = token;

    /// <summary>A field of a form body; empty when it is missing.</summary>
    public string Field(string name) => QueryHelpers.ParseQuery(Body).GetValueOrDefault(name).FirstOrDefault() ?? "";
}
