using System.Diagnostics;

namespace Halden.Driver;

/// <summary>An X server without a screen, with a mouse and a keyboard to work on it.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    /// <param name="height">The display's height in pixels.</param>
    /// <param name="options">Further arguments for Xvfb.</param>
    public VirtualDisplay(int height = 1000, params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"1280x{height}x24", "-nolisten", "tcp", "-noreset", .. options];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Starts a program on this display, with its output piped and a sound device that nobody hears.</summary>
    public Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = Name, ["WAYLAND_DISPLAY"] = null, ["LC_ALL"] = "C.UTF-8", ["SDL_AUDIO_DRIVER"] = "dummy" },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    /// <summary>Waits for the game's window, then runs xdotool commands in which %1 stands for it.</summary>
    public Process OnGameWindow(string commands) =>
        Start("xdotool", ["search", "--sync", "--onlyvisible", "--class", "^halden$", .. commands.Split(' ')]);

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}
