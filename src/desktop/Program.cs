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
        // Connecting to the display takes a while, so meanwhile other threads open the data folder, start the server, find
        // the game's scenes and look for a font.
        var opening = Task.Run(() => Open(options));
        var hasFont = Task.Run(() => Font.IsAvailable);
        GameWindow.OpenDisplay();
        using var opened = opening.GetAwaiter().GetResult();
        var (settings, host) = (opened.Settings, opened.Host);
        if (!hasFont.Result) throw new StartupException(Font.MissingMessage);
        GameLoop.Start(host, typeof(GameSettings).Assembly);
        if (Halden.User.UserIdentifier.Problem() is { } problem) throw new StartupException(problem);
        if (options.Scene is { } scene && !Scenes.Exists(scene))
            throw new StartupException($"There is no scene {Quoted.Of(scene)}. Choose from: {string.Join(", ", Scenes.Names.Order())}");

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

    /// <summary>The player's folder, settings, log and host. What was opened before a refusal is closed again.</summary>
    static Opened Open(Options options)
    {
        var folder = new DataFolder(options.DataFolder);
        LogFile? log = null;
        try
        {
            var settings = folder.ReadSettings(options.ServerUrl);
            log = new LogFile(folder.Location);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);
            return new Opened(folder, settings, log, new DesktopHost(folder, settings));
        }
        catch
        {
            log?.Dispose();
            folder.Dispose();
            throw;
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopHost host) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // The first signal lets the game save and close; a second one ends it outright.
            context.Cancel = !host.HasQuit;
            host.Quit();
        });

    sealed record Opened(DataFolder Folder, GameSettings Settings, LogFile Log, DesktopHost Host) : IDisposable
    {
        public void Dispose()
        {
            Host.Dispose();
            Log.Dispose();
            Folder.Dispose();
        }
    }
}
