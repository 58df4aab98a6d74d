/*
 * Starts the web host and passes each request to one GameServer; without a data folder it prints
 * the usage and returns 2.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace Quillmoor.Server;

/// <summary>The server on its own, for several players: <c>--urls http://127.0.0.1:5080 --data-dir DIR</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // The content root is the program's own folder, so settings files are found whatever the
        // working directory.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            Args = args,
            ContentRootPath = AppContext.BaseDirectory,
        });
        if (builder.Configuration["data-dir"] is not { Length: > 0 } dataFolder)
        {
            Console.Error.WriteLine("Usage: Quillmoor.Server --urls http://127.0.0.1:5080 --data-dir DIR");
            return 2;
        }

        // The slim builder leaves HTTPS out of Kestrel, so https addresses need this call.
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        var settings = new ServerSettings(key => builder.Configuration[key]);
        using var server = new GameServer(dataFolder, settings, ServerCatalogue.Shipped, TimeProvider.System);
        using var app = builder.Build();
        // This overload registers the handler; the next call serves until shutdown.
        app.Run(server.HandleAsync);
        app.Run();
        return 0;
    }
}
