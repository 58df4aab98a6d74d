using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quillmoor.Server;

/// <summary>The server inside the game's own process, listening on a free loopback port.</summary>
public sealed class EmbeddedServer : IDisposable
{
    /// <summary>
    /// The address that the game sees. It names no port because the launcher discards the device's record when the address
    /// changes; <see cref="CreateHandler"/> connects it to the port of this run.
    /// </summary>
    public const string BaseUrl = "http://localhost" + Router.BasePath;

    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly GameServer server;
    private readonly WebApplication app;
    private readonly string dataFolder;
    private int isDisposed;

    private EmbeddedServer(GameServer server, string dataFolder)
    {
        (this.server, this.dataFolder) = (server, dataFolder);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        app = builder.Build();
        app.Run(server.HandleAsync);
        app.Start();
        Port = new Uri(app.Urls.Single()).Port;
    }

    public int Port { get; }
    public ServerStorage Storage => server.Storage;
    public ServerSettings Settings => server.Settings;
    public ServerCatalogue Catalogue => server.Catalogue;
    public TimeProvider Time => server.Time;

    /// <param name="settings">Looks a setting up by its key; see <see cref="ServerSettings"/>.</param>
    /// <param name="catalogue">The balancing database to serve, when it is not the one that ships with the game.</param>
    public static EmbeddedServer Start(
        string dataFolder, Func<string, string?> settings, TimeProvider time, ServerCatalogue? catalogue = null)
    {
        SpareCopy.RestoreIfNeeded(dataFolder);
        SpareCopy.Renew(dataFolder);
        var server = new GameServer(dataFolder, new ServerSettings(settings), catalogue ?? ServerCatalogue.Shipped, time);
        try
        {
            return new EmbeddedServer(server, dataFolder);
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>A handler that takes every request to this server, whatever host its address names.</summary>
    public HttpMessageHandler CreateHandler() => new SocketsHttpHandler { UseProxy = false, ConnectCallback = ConnectAsync };

    public void Dispose()
    {
        if (Interlocked.Exchange(ref isDisposed, 1) == 1)
            return;

        app.StopAsync(ShutdownGrace).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
        server.Dispose();
        SpareCopy.Renew(dataFolder);
    }

    private async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        // Once the port is free it may belong to somebody else.
        if (Volatile.Read(ref isDisposed) == 1)
            throw new SocketException((int)SocketError.ConnectionRefused);

        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(IPAddress.Loopback, Port, cancellation).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Replaces the host's usual lifetime, which would take Ctrl+C and SIGTERM away from the game.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
