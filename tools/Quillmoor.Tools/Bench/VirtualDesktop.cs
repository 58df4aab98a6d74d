using System.Diagnostics;

namespace Quillmoor.Tools.Bench;

/// <summary>A display of its own with a window manager. Needs Xvfb, openbox and xdotool; ends all that it has started.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly Stack<Process> started = [];
    private string display = "";

    public void Open()
    {
        display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1600x1200x24", "-nolisten", "tcp", "-noreset")
            .StandardOutput.ReadLine();
        var manager = Start("openbox", "--startup", "echo managed");
        while (manager.StandardOutput.ReadLine() is not (null or "managed"))
        {
        }
    }

    /// <summary>Starts a program on the display, with both of its outputs redirected.</summary>
    public Process Start(string program, params IEnumerable<string> arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = display;
        info.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        info.Environment.Remove("WAYLAND_DISPLAY");
        started.Push(Process.Start(info)!);
        return started.Peek();
    }

    /// <summary>Gives the game's window a command of xdotool, such as "windowminimize".</summary>
    public void Command(string command) => Start("xdotool", "search", "--name", "^Quillmoor$", command).WaitForExit();

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
