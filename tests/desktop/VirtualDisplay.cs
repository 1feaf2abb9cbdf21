using System.Diagnostics;

namespace Halden.Tests;

/// <summary>An X server without a screen, with a mouse and a keyboard to work on it.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb is a Linux program.");
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1000x24", "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Starts a program on this display, with its output piped.</summary>
    public Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = Name, ["WAYLAND_DISPLAY"] = null, ["LC_ALL"] = "C.UTF-8" },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    /// <summary>Waits for the game's window, then runs xdotool commands in which %1 stands for it.</summary>
    public Process OnGameWindow(string commands) =>
        Start("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Halden$", .. commands.Split(' ')]);

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}
