using System.Data.Common;
using System.Net.NetworkInformation;
using Microsoft.Extensions.Configuration;
using Quillmoor.Engine.Net;
using Quillmoor.Game.Foundation.Network;
using Quillmoor.Server;

namespace Quillmoor.Launch;

/// <summary>
/// The way to the game server: the one that the settings name or, when they name none, one inside this process.
/// </summary>
internal sealed class ServerLink : IDisposable
{
    private const string ServerFolder = "server";

    private readonly EmbeddedServer? server;
    private volatile bool isOnline = true;

    /// <summary>Fills in the address setting when it starts a server of its own.</summary>
    public ServerLink(IConfiguration settings, string dataFolder)
    {
        var address = settings[WebRequest.BaseUrlSetting];
        if (string.IsNullOrWhiteSpace(address))
        {
            server = StartServer(settings, Path.Combine(dataFolder, ServerFolder));
            Handler = server?.CreateHandler() ?? new NoServer();
            settings[WebRequest.BaseUrlSetting] = EmbeddedServer.BaseUrl;
        }
        else if (!WebRequest.IsSafeAddress(address))
        {
            throw new LaunchException($"The setting {WebRequest.BaseUrlSetting} must be an HTTPS address, or one on this computer.");
        }
        else if (!new Uri(address).IsLoopback)
        {
            isOnline = NetworkInterface.GetIsNetworkAvailable();
            NetworkChange.NetworkAvailabilityChanged += OnNetworkChanged;
        }
    }

    /// <summary>Null when requests go out to the network.</summary>
    public HttpMessageHandler? Handler { get; }

    public NetworkReachability Reachability() =>
        isOnline ? NetworkReachability.ViaLocalNetwork : NetworkReachability.NotReachable;

    public void Dispose()
    {
        NetworkChange.NetworkAvailabilityChanged -= OnNetworkChanged;
        Handler?.Dispose();
        server?.Dispose();
    }

    private static EmbeddedServer? StartServer(IConfiguration settings, string folder)
    {
        try
        {
            return EmbeddedServer.Start(folder, key => settings[key], TimeProvider.System);
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or InvalidDataException)
        {
            throw new LaunchException($"The game's server cannot start. {failure.Message}");
        }
        catch (Exception failure) when (failure is DbException or IOException)
        {
            // As on a full disk. The device has a record of its own, and the window can say what is wrong.
            Log.Warning($"The server's data in {folder} cannot be opened, so the game runs without it. {failure.Message}");
            return null;
        }
    }

    private void OnNetworkChanged(object? sender, NetworkAvailabilityEventArgs change) => isOnline = change.IsAvailable;

    private sealed class NoServer : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.ServiceUnavailable));
    }
}
