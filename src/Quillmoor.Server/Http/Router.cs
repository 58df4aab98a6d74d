using System.Data.Common;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Quillmoor.Server.Http;

/// <summary>Takes a request to its endpoint. A player's request runs as one transaction on the caller's account.</summary>
internal sealed class Router(ServerStorage storage, WireFormat wire)
{
    public const string BasePath = "/quillmoor/";
    public const string TokenHeader = "X-Access-Token";

    private const string SessionSuffix = ";jsessionid=";
    private const int MaxBodyBytes = 512 * 1024;

    private readonly Dictionary<(string Method, string Path), Func<Call, Reply>> endpoints = [];

    /// <summary>Adds an endpoint that anybody may call. A path that ends in a slash serves every name in that folder.</summary>
    public void Map(string method, string path, Func<Call, Reply> endpoint) => endpoints.Add((method, path), endpoint);

    /// <summary>Adds a player's endpoint that takes no body.</summary>
    public void Post(string path, Func<Account, Reply> endpoint) => Map(HttpMethods.Post, path, call => AsPlayer(call, endpoint));

    /// <summary>Adds a player's endpoint whose body is read before the transaction begins.</summary>
    public void Post<T>(string path, Func<Call, T> read, Func<Account, T, Reply> endpoint) => Map(HttpMethods.Post, path, call =>
    {
        RequireToken(call);
        var body = read(call);
        return AsPlayer(call, account => endpoint(account, body));
    });

    /// <summary>Adds a player's endpoint whose body is a record in the envelope.</summary>
    public void PostSealed<T>(string path, Func<Account, T, Reply> endpoint) where T : class =>
        Post(path, call => wire.Open<T>(call.Body), endpoint);

    /// <summary>Does some work on the caller's account and saves it, unless the work throws.</summary>
    public T AsPlayer<T>(Call call, Func<Account, T> work)
    {
        RequireToken(call);
        return storage.Transact(() =>
        {
            var account = storage.Accounts.Get(storage.Devices.AccountOfToken(call.Token) ?? throw Refusal.UnknownToken);
            if (account.IsBanned)
                throw Refusal.Banned;

            var result = work(account);
            storage.Accounts.Save(account);
            return result;
        });
    }

    public async Task HandleAsync(HttpContext context)
    {
        Reply reply;
        try
        {
            var path = RelativePath(context.Request);
            var endpoint = FindEndpoint(context.Request.Method, path);
            reply = endpoint(new Call(path, await ReadBodyAsync(context), context.Request.Headers[TokenHeader].ToString()));
        }
        catch (Refusal refusal)
        {
            reply = refusal.Reply;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"A request to the game server failed: {error}");

            // Failing storage, as on a full disk, lasts. The game plays on without a server that says it is unavailable.
            var status = error is DbException
                ? StatusCodes.Status503ServiceUnavailable
                : StatusCodes.Status500InternalServerError;
            reply = Reply.Error(status, "error.internalServerError");
        }

        await reply.WriteAsync(context.Response);
    }

    private static void RequireToken(Call call)
    {
        if (call.Token.Length == 0)
            throw Refusal.MissingToken;
    }

    private static string RelativePath(HttpRequest request)
    {
        var path = (request.Path.Value ?? "").Split(SessionSuffix)[0];
        return path.StartsWith(BasePath, StringComparison.Ordinal) ? path[BasePath.Length..] : throw Refusal.NotFound;
    }

    private Func<Call, Reply> FindEndpoint(string method, string path) =>
        endpoints.GetValueOrDefault((method, path))
        ?? endpoints.GetValueOrDefault((method, path[..(path.LastIndexOf('/') + 1)]))
        ?? throw Refusal.NotFound;

    private static async Task<string> ReadBodyAsync(HttpContext context)
    {
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = MaxBodyBytes;
        try
        {
            using var reader = new StreamReader(context.Request.Body, bufferSize: 16 * 1024);
            return await reader.ReadToEndAsync();
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw Refusal.TooLarge;
        }
        catch (Exception error) when (error is IOException or ConnectionAbortedException)
        {
            throw Refusal.Malformed;
        }
    }
}
