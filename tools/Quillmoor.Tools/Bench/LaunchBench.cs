/*
 * Measures the real program from the outside, as a process on a virtual desktop. Run first uses a
 * headless driver to make a data folder with a late save, closes it, and lets Measure launch the
 * program on that folder. Measure follows the game through its log on standard error, which tells
 * when the battle starts and when the window pauses and resumes. A launch that fails or a log line
 * that does not come counts as a missed bench.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Tools.Bench;

/// <summary>Starts the real program in a window for a returning player who owns everything, and then minimises it.</summary>
internal static partial class LaunchBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(4);

    public static bool Run()
    {
        using var installation = new GameDriver();
        // Brings the driver's clock to the real time before the record is made, because the
        // launched program runs by the real clock.
        installation.Time.ShiftWallClock(DateTimeOffset.UtcNow - installation.Time.GetUtcNow());
        BusyBattle.StartLate(installation);
        installation.Quit();
        installation.Server.Dispose();

        // Declared after the installation, so it is disposed first, while the data folder's owner
        // is still there.
        using var desktop = new VirtualDesktop();
        try
        {
            desktop.Open();
            return Measure(desktop, installation.DataFolder);
        }
        catch (Exception failure) when (failure is Win32Exception or OperationCanceledException or EndOfStreamException)
        {
            Console.WriteLine($"  Not measured (it takes Xvfb, openbox and xdotool): {failure.Message}");
            return false;
        }
    }

    private static bool Measure(VirtualDesktop desktop, string dataFolder)
    {
        var figures = new Figures();
        var program = Path.Combine(AppContext.BaseDirectory, "Quillmoor.dll");
        // Started before the process, so that the start of the runtime counts as well.
        var launch = Stopwatch.StartNew();
        var game = desktop.Start("dotnet", program, "--data-dir", dataFolder, "--size", "540x960", "--renderer", "cpu", "--debug");
        AwaitLog(game, "The battle is on.");
        figures.Under(3, "from the launch to the battle", launch.Elapsed.TotalSeconds, "s");

        Figures.Note("a processor's share while the agents fight", ProcessorShare(game, PlayTime), "%");
        // ProcessorShare has just refreshed the process, so this is the peak up to the end of the
        // fight.
        figures.Under(350, "the most memory until then", game.PeakWorkingSet64 / 1e6, "MB");

        desktop.Command("windowminimize");
        var drawnBefore = FramesIn(AwaitLog(game, "Paused after"));
        Figures.Note("a processor's share while minimised", ProcessorShare(game, MinimisedTime), "%");
        desktop.Command("windowactivate");
        figures.AtMost(0, "drawn while minimised", FramesIn(AwaitLog(game, "Resumed after")) - drawnBefore, "frames");
        return figures.AreMet;
    }

    /// <summary>
    /// Lines are used up as they are read, so calls must follow the order in which the game writes
    /// them. The patience covers the whole wait, not each line, and running out of it cancels the
    /// read.
    /// </summary>
    private static string AwaitLog(Process game, string part)
    {
        using var patience = new CancellationTokenSource(Patience);
        var last = "";
        while (game.StandardError.ReadLineAsync(patience.Token).AsTask().GetAwaiter().GetResult() is { } line)
        {
            if (line.Contains(part))
                return line;
            last = line;
        }

        throw new EndOfStreamException($"The game has ended. {last}");
    }

    private static double ProcessorShare(Process game, TimeSpan span)
    {
        var before = game.TotalProcessorTime;
        Thread.Sleep(span);
        game.Refresh();
        // 100 is one core kept busy: 5 s of processor time in 20 s gives 25, and several threads
        // can pass 100.
        return 100 * (game.TotalProcessorTime - before) / span;
    }

    private static int FramesIn(string logLine) => int.Parse(Number().Match(logLine).ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
