using System.Runtime.InteropServices;

namespace Halden.Desktop;

/// <summary>The game as a desktop program.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        NativeHeap.ShareHeaps();
        GameLoop.Prepare(typeof(GameSettings).Assembly);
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
        var hasFont = Task.Run(() => Font.IsAvailable);

        // While the server starts and the game's scenes are found on other threads.
        GameWindow.OpenDisplay();
        if (!hasFont.Result) throw new StartupException(Font.MissingMessage);
        GameLoop.Start(host, typeof(GameSettings).Assembly);
        if (Halden.User.UserIdentifier.Problem() is { } problem) throw new StartupException(problem);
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
            window.RunWhile(() =>
            {
                host.CheckServer();
                return !host.HasQuit;
            });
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
}
