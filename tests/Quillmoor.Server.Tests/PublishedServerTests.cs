using System.Diagnostics;
using System.Security.Cryptography;
using Quillmoor.Engine.Content;

namespace Quillmoor.Server.Tests;

/// <summary>The server as an operator deploys it: published into a folder of its own, away from the source tree.</summary>
public sealed class PublishedServerTests : IDisposable
{
    private const string PassPhrase = "a pass phrase for the tests";

    private static readonly string Salt = Convert.ToBase64String("seventeen pinches"u8);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("quillmoor-published-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task StartsAndServesWhatTheGameDownloads()
    {
        var sources = Path.GetDirectoryName(ContentFolder.Find())!;
        var program = Path.Combine(folder, "program");
        using (var publish = Launch(
            "publish", Path.Combine(sources, "src", "Quillmoor.Server"), "-c", Configuration, "--no-build", "-nodeReuse:false",
            "-o", program))
        {
            var output = await publish.StandardOutput.ReadToEndAsync();
            await publish.WaitForExitAsync();
            Assert.True(publish.ExitCode == 0, output);
        }

        using var server = Launch(
            Path.Combine(program, "Quillmoor.Server.dll"), "--urls", "http://127.0.0.1:0", "--data-dir", Path.Combine(folder, "data"),
            "--" + Envelope.PassPhraseSetting, PassPhrase, "--" + Envelope.SaltSetting, Salt);
        try
        {
            using var http = new HttpClient { BaseAddress = await AddressOf(server), Timeout = Patience };

            var picture = await http.GetByteArrayAsync("images/news/welcome.svg");
            Assert.Equal(await File.ReadAllBytesAsync(Path.Combine(sources, "content", "Art", "News", "welcome.svg")), picture);

            using var signIn = await http.PostAsync("api/googleLogin", new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["tokenId"] = RandomNumberGenerator.GetHexString(64),
                ["localeParameter"] = "en_US",
            }));
            signIn.EnsureSuccessStatusCode();
            http.DefaultRequestHeaders.Add("X-Access-Token", signIn.Headers.GetValues("X-Access-Token").Single());

            var download = JsonUtil.Deserialize<EncryptedData>(await http.GetStringAsync("api/game/encryptedData"))!;
            var document = CompressedText.Decompress(new Envelope(PassPhrase, Salt).Decrypt(download.Data, download.Iv));
            Assert.Equal(JsonUtil.Serialize(ServerCatalogue.Shipped.Document), document);
        }
        finally
        {
            server.Kill(entireProcessTree: true);
            await server.WaitForExitAsync();
        }
    }

#if DEBUG
    private const string Configuration = "Debug";
#else
    private const string Configuration = "Release";
#endif

    private Process Launch(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_NOLOGO"] = "1", ["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1", ["MSBUILDDISABLENODEREUSE"] = "1" },
        };
        return Process.Start(start)!;
    }

    // Kestrel names the port that it was given in a line of its log.
    private static async Task<Uri> AddressOf(Process server)
    {
        using var timeout = new CancellationTokenSource(Patience);
        const string Marker = "Now listening on: ";
        while (await server.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            if (line.IndexOf(Marker, StringComparison.Ordinal) is var at and >= 0)
                return new Uri(new Uri(line[(at + Marker.Length)..].Trim()), new Uri(EmbeddedServer.BaseUrl).AbsolutePath);
        }

        throw new InvalidOperationException($"The server ended: {await server.StandardError.ReadToEndAsync()}");
    }
}
