/*
 * Builds the desktop game, runs its loop and shuts it down. The order in Run follows what each
 * part needs: the data folder's location goes to the server link, the services and the runtime,
 * whose input and mixer then go to the devices. Disposal runs backwards, so the devices are gone
 * before the runtime, and the runtime before the server link and the window.
 */
using System.Globalization;
using Quillmoor.Engine.Content;
using Quillmoor.Game;
using Quillmoor.Services;

namespace Quillmoor;

/// <summary>Puts the window, the devices, the server and the game together, and takes them apart in reverse.</summary>
internal static class DesktopHost
{
    private const int IconSize = 128;

    public static void Run(CommandLine commandLine)
    {
        using var signals = new QuitSignals();
        var settings = Settings.Load(commandLine);
        var content = ContentFolder.Find();
        using var window = new GameWindow(commandLine.Renderer, commandLine.WindowSize);
        using var data = new DataFolder(commandLine.DataFolder);
        using var server = new ServerLink(settings, data.Location);
        using var services = new DesktopServices(data.Location);
        using var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = data.Location,
            ContentFolder = content,
            Settings = key => settings[key],
            HttpHandler = server.Handler,
            Reachability = server.Reachability,
            Services = services.All,
            Log = new TextLog(Console.Error, commandLine.IsDebug ? LogLevel.Info : LogLevel.Warning).Write,
            IsDebugBuild = commandLine.IsDebug,
            IsHeadless = false,
            Language = DeviceLanguage(),
        });
        using var input = new MouseAndKeyboard(window, runtime.Input);
        using var sound = new SoundDevice(runtime.Mixer);

        runtime.Viewport.Resize(window.PixelSize.Width, window.PixelSize.Height);
        LoadIcon(window);
        GameSetup.Start();
        try
        {
            new GameLoop(runtime, window, input, sound).Run(signals);
        }
        finally
        {
            // Runs after a failure in the loop too, and before any of the parts above is disposed.
            // The sound device works on the runtime's mixer, so it is paused first.
            sound.SetPaused(true);
            runtime.Quit();
        }
    }

    private static void LoadIcon(GameWindow window)
    {
        if (Assets.LoadSprite("icon") is not { } icon)
            return;

        // Drawing the icon is left to a worker, but the window is touched on the main thread only.
        // The posted action takes over the image and disposes it.
        Worker.Run(() =>
        {
            var image = icon.Rasterise(IconSize, IconSize);
            MainThread.Post(() =>
            {
                using (image)
                    window.SetIcon(image);
            });
        });
    }

    /// <summary>
    /// The invariant culture has an empty name and no real language code, so it falls back to
    /// English. A culture such as de-AT gives "de".
    /// </summary>
    private static string DeviceLanguage() =>
        CultureInfo.CurrentUICulture is { Name.Length: > 0 } culture ? culture.TwoLetterISOLanguageName : "en";
}
