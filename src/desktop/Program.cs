using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Halden.Desktop;

/// <summary>The game as a desktop program.</summary>
static class Program
{
    /// <summary>After a stall the game goes on from where it was instead of jumping ahead.</summary>
    const float LongestFrameSeconds = 0.25f;

    static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp) Console.WriteLine(Options.Usage);
            else Play(options);
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    static void Play(Options options)
    {
        using var folder = new DataFolder(options.DataFolder);
        var settings = folder.ReadSettings(options.ServerUrl);
        using var log = new LogFile(folder.Location);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);
        using var host = new DesktopHost(folder, settings);
        if (!Font.IsAvailable) throw new StartupException(Font.MissingMessage);

        GameLoop.Start(host, typeof(GameSettings).Assembly);
        if (options.Scene is { } scene && !Scenes.Exists(scene))
            throw new StartupException($"There is no scene {scene}. Choose from: {string.Join(", ", Scenes.Names.Order())}");

        using var window = new GameWindow(settings["window.graphics"]);
        using var speaker = Speaker.Open();
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, host);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, host);
        try
        {
            HaldenAutoLoader.LoadAppManager();
            if (options.Scene != null) SceneOpener.Open(options.Scene);
            RunFrames(host, window);
        }
        finally
        {
            GameLoop.Stop();
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopHost host) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // The first signal lets the game save and close; a second one ends it outright.
            context.Cancel = !host.HasQuit;
            host.Quit();
        });

    static void RunFrames(DesktopHost host, GameWindow window)
    {
        var clock = Stopwatch.StartNew();
        var (last, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!host.HasQuit && !window.IsClosed)
        {
            host.CheckServer();
            var now = clock.Elapsed;
            window.RunFrame(MathF.Min((float)(now - last).TotalSeconds, LongestFrameSeconds));
            last = now;

            // Frames are due on a fixed beat, so that oversleeping one does not delay the rest.
            due += TimeSpan.FromSeconds(1.0 / Math.Max(1, Screen.FrameRate));
            var spare = due - clock.Elapsed;
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
            else due -= spare;
        }
    }
}
