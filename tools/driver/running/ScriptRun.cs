/*
 * Plays one script against a server, a clock and a game process of its own, and reports a failure.
 * The static Play builds the run, hands it the steps and turns a StepException into a report and
 * false. Each step goes through RunSteps.Run, which acts on this object or sends the line to Game,
 * started at first use. On the way the run collects the steps underway, the server's faults and
 * the improvised lines, from which Report tells what happened.
 */
using System.Collections.Concurrent;
using Halden.Server;

namespace Halden.Driver;

/// <summary>The world of one script: a server, a clock, and the device on which the game is running just now.</summary>
sealed class ScriptRun : IDisposable
{
    public const string FirstDevice = "main";
    const int LogLinesShown = 15;

    readonly RunOptions _options;
    readonly string _folder;
    /// <summary>
    /// Concurrent, so that the server's log callback can add to it from another thread while a step
    /// is being played.
    /// </summary>
    readonly ConcurrentQueue<string> _serverFaults = new();
    /// <summary>
    /// The innermost step is on top. A step that fails is not popped, so Report still finds the
    /// whole chain of includes here.
    /// </summary>
    readonly Stack<Step> _underway = new();
    readonly List<string> _improvised = [];
    GameProcess? _game;

    ScriptRun(RunOptions options)
    {
        _options = options;
        _folder = options.DataFolder ?? Directory.CreateTempSubdirectory("halden-run-").FullName;
        // The server's files and the device's are as private as the game keeps them.
        Halden.Desktop.DataFolder.KeepToOwner(_folder);
        Clock = new SharedClock(Path.Combine(_folder, "clock"));
        try
        {
            // If the server does not start, the constructor throws and nobody gets an object to
            // dispose, so the clock is released here.
            Server = StartServer(_folder, Clock, _serverFaults.Enqueue);
        }
        catch
        {
            Clock.Dispose();
            throw;
        }
    }

    public LocalServer Server { get; }

    public SharedClock Clock { get; }

    /// <summary>Each device has a data folder of its own. Set this only while the game is stopped.</summary>
    public string Device { get; set; } = FirstDevice;

    /// <summary>The running game; asking for it starts it.</summary>
    public GameProcess Game => _game ?? StartGame();

    /// <summary>The data folder of the device that plays now.</summary>
    public string GameFolder => DeviceFolder;

    /// <summary>
    /// The first device plays in the run's own folder; one named "tablet" plays in devices/tablet
    /// below it. The server's folder stays the same for both.
    /// </summary>
    string DeviceFolder => Device == FirstDevice ? _folder : Path.Combine(_folder, "devices", Device);

    public static LocalServer StartServer(string dataFolder, SharedClock clock, Action<string> logFault)
    {
        var options = new ServerOptions(Path.Combine(dataFolder, "server"), Path.Combine(Host.BuiltContentFolder, "server"))
        {
            Secret = new GameSettings()[GameSettings.ServerSecret],
            StoreKey = "",
            Time = clock,
            Seed = 1,
            Log = logFault,
        };
        // GetResult throws the server's own exception, not an AggregateException around it, so the
        // filter in the static Play can recognise it.
        return LocalServer.StartAsync(options).GetAwaiter().GetResult();
    }

    /// <summary>Plays a script to its end. On a failure it prints what happened, and returns false.</summary>
    public static bool Play(string path, RunOptions options) =>
        Play(path == "-" ? "input" : Path.ChangeExtension(Path.GetRelativePath(Folders.Journeys, path), null), options,
            run => run.Play(Script.Read(path)));

    /// <summary>Plays steps made up as the run goes. On a failure it prints them, as a script that repeats it.</summary>
    public static bool Improvise(string name, RunOptions options, Func<ScriptRun, IEnumerable<string>> steps) =>
        Play(name, options, run => run.Play(steps(run).Select(step =>
        {
            // Noted before it is played, so that the kept script includes the step that failed.
            // The count then serves as its line number, from 1.
            run._improvised.Add(step);
            return new Step(name, run._improvised.Count, step);
        })));

    public void Play(IEnumerable<Step> steps)
    {
        foreach (var step in steps)
        {
            // Steps are records, equal when file, line and text are. A shared script that includes
            // itself meets its own include line again here, while including it twice in a row is
            // fine.
            if (_underway.Contains(step)) throw new StepException("These steps include themselves.");
            _underway.Push(step);
            RunSteps.Run(this, step.Text);
            // A server fault fails the step during which it is noticed, even if the step itself
            // went well.
            if (_serverFaults.TryDequeue(out var fault)) throw new StepException($"The server failed: {fault}");
            _underway.Pop();
        }
    }

    public void StopGame(bool gently)
    {
        if (gently) _game?.Close();
        _game?.Dispose();
        _game = null;
    }

    /// <summary>
    /// The order matters: the game uses the server and the clock, and the server uses the clock.
    /// The folder goes last, and only if it was a throwaway one.
    /// </summary>
    public void Dispose()
    {
        StopGame(gently: false);
        Server.DisposeAsync().AsTask().Wait();
        Clock.Dispose();
        if (_options.DataFolder == null) Directory.Delete(_folder, recursive: true);
    }

    GameProcess StartGame()
    {
        _game = new GameProcess(
            Directory.CreateDirectory(DeviceFolder).FullName, Clock, Server.BaseUrl,
            InstallStoreKey.FileIn(Path.Combine(_folder, "server")), _options.EchoesLog);
        // The photographer lives in the game's process, so each newly started game has to be told
        // again.
        if (_options.PictureFolder is { } folder) _game.Run($"photograph \"{folder}\"");
        return _game;
    }

    static bool Play(string name, RunOptions options, Action<ScriptRun> play)
    {
        ScriptRun run;
        try
        {
            run = new ScriptRun(options);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException or UnwritableDatabaseException
            or DamagedDatabaseException)
        {
            options.Report.WriteLine($"FAILED {name}\nThe run cannot start in {options.DataFolder ?? "its folder"}: {refusal.Message}");
            return false;
        }

        using (run)
        {
            try
            {
                play(run);
                run.StopGame(gently: true);
                return true;
            }
            catch (StepException failure)
            {
                // This has to happen before the run is disposed: it asks the running game for a
                // picture and copies a log from a folder that may then be deleted.
                run.Report(name, failure);
                return false;
            }
        }
    }

    void Report(string name, StepException failure)
    {
        var report = _options.Report;
        // Makes one flat file name of a path: "../x/y" becomes "..-x-y" and then "x-y".
        var stem = Path.Combine(Directory.CreateDirectory(Folders.Failures).FullName, name.Replace('/', '-').TrimStart('.', '-'));
        if (_improvised.Count > 0)
        {
            File.WriteAllLines(stem + ".play", _improvised);
            report.WriteLine($"{string.Join('\n', _improvised)}\n# The script above is kept as {stem}.play");
        }

        report.WriteLine($"FAILED {(_underway.Count > 0 ? string.Join("\n  from ", _underway) : name)}\n{failure.Message}");
        foreach (var fault in _serverFaults) report.WriteLine($"The server failed: {fault}");
        // Looks at the field, because the Game property would start a fresh game that shows
        // nothing of the failure.
        if (_game == null) return;

        try
        {
            _game.Run("show now", report.WriteLine);
            _game.Run($"shot \"{stem}.png\" now", report.WriteLine);
            report.WriteLine($"screenshot: {stem}.png");
        }
        catch (StepException error)
        {
            report.WriteLine($"No screenshot: {error.Message}");
        }

        var log = Path.Combine(DeviceFolder, LogFile.Name);
        if (!File.Exists(log)) return;
        File.Copy(log, stem + ".log", overwrite: true);
        report.WriteLine($"log: {stem}.log");
        foreach (var line in File.ReadLines(stem + ".log").TakeLast(LogLinesShown))
            report.WriteLine(line[..Math.Min(line.Length, 200)]);
    }
}
