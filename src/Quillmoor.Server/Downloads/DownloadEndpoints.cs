using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server.Downloads;

/// <summary>What is the same for every player: the balancing database and the pictures of the news.</summary>
internal sealed partial class DownloadEndpoints(ServerCatalogue catalogue, Envelope envelope)
{
    private const string NewsPath = "images/news/";

    private readonly Lazy<Reply> database = new(() => Reply.Json(envelope.Encrypt(catalogue.CompressedDocument)));

    public void Map(Router router)
    {
        router.Map(HttpMethods.Get, "api/game/encryptedData", call => router.AsPlayer(call, _ => database).Value);
        router.Map(HttpMethods.Get, NewsPath, call => NewsPicture(call.Path[NewsPath.Length..]));
    }

    // The game recognises a picture by its bytes, so a drawing may stand in for a name that ends in ".png".
    private Reply NewsPicture(string name)
    {
        if (!BareFileName().IsMatch(name))
            throw Refusal.NotFound;

        foreach (var (extension, contentType) in new[] { (".svg", "image/svg+xml"), (".png", "image/png") })
        {
            var path = Path.Combine(catalogue.NewsFolder, Path.ChangeExtension(name, extension));
            if (File.Exists(path))
                return new Reply(File.ReadAllBytes(path), contentType);
        }

        throw Refusal.NotFound;
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,100}(\.svg|\.png)?\z")]
    private static partial Regex BareFileName();
}
