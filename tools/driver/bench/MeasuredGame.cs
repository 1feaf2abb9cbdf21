using System.Diagnostics;
using Halden.Desktop;
using Halden.Server;

namespace Halden.Driver;

/// <summary>The game with its window, sound device and server in one process, as a player has it, but led by script steps.</summary>
sealed class MeasuredGame : IDisposable
{
    readonly SharedClock _clock;
    readonly LocalServer _server;
    readonly HeadlessGame _game;
    readonly GameWindow _window;
    readonly Speaker _speaker;
    List<double>? _frames;

    public MeasuredGame(string dataFolder)
    {
        _clock = new SharedClock(Path.Combine(dataFolder, "clock"));
        _server = ScriptRun.StartServer(dataFolder, _clock, Log.Error);
        _game = new HeadlessGame(new HeadlessHost(dataFolder, _clock, _server.BaseUrl, _server.StoreKey), typeof(GameSettings).Assembly);
        _window = new GameWindow("auto");
        _speaker = Speaker.Open() ?? throw new InvalidOperationException("There is no sound device.");
        _game.RunFrame = RunFrame;
        HaldenAutoLoader.LoadAppManager();
    }

    /// <summary>
    /// Whether a frame is timed until its pixels have arrived in the window, rather than until they are handed over. The
    /// frames follow one another without a pause, so the bench waits for their arrival either way, as the pause between
    /// frames in real time would, lest the next frame's wait count against the next frame.
    /// </summary>
    public bool TimesToArrival { get; init; }

    /// <summary>Whether the window takes frames without waiting for their arrival.</summary>
    public bool HandsOverAhead => _window.HandsOverAhead;

    /// <summary>If set, logs every slow frame measured, with what it did.</summary>
    public FrameLog? SlowFrames { get; set; }

    /// <summary>The game's own server, for what a player would take days to do.</summary>
    public LocalServer Server => _server;

    public void Step() => _game.Step();

    /// <summary>Changes the account on the server, as a player's other games would have.</summary>
    public void EditPlayer(Action<Player> edit) => _server.EditPlayer(edit);

    /// <summary>Changes a value of the player's record on the server, as the scripts' "server set" does.</summary>
    public void SetPlayerValue(string path, string value) => _server.SetPlayerValue(path, value);

    /// <summary>Plays a player's steps, and the shared steps that they include.</summary>
    public void Play(params IEnumerable<string> steps)
    {
        foreach (var step in steps)
        {
            if (step.Split(' ') is ["include", var name]) Play(Script.ReadShared(name).Select(shared => shared.Text));
            else Run(step);
        }
    }

    /// <summary>
    /// What each frame cost meanwhile, in milliseconds, from taking in events to the pixels handed to the window, or to their
    /// arrival there (<see cref="TimesToArrival"/>).
    /// Frames in which nothing changed are left out: they cost next to nothing, and would only flatter the figures.
    /// </summary>
    public List<double> TimeFrames(Action play)
    {
        var frames = _frames = [];
        play();
        _frames = null;
        return frames;
    }

    /// <summary>Leaves the game alone in real time, and returns the percentage of one core that it took.</summary>
    public double Idle(TimeSpan span)
    {
        var (watch, used) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        _window.RunWhile(() => watch.Elapsed < span);
        return 100 * ((Environment.CpuUsage.TotalTime - used) / watch.Elapsed);
    }

    public void Dispose()
    {
        _game.Dispose();
        _speaker.Dispose();
        _window.Dispose();
        _server.DisposeAsync().AsTask().Wait();
        _clock.Dispose();
    }

    void Run(string step)
    {
        try
        {
            PlayerSteps.Run(_game, step);
        }
        catch (StepException failure)
        {
            throw new StepException($"{step}: {failure.Message}\n{ScreenReport.Summary()}");
        }
    }

    void RunFrame(float seconds)
    {
        var log = _frames != null ? SlowFrames : null;
        log?.Begin();
        var (start, drawn) = (Stopwatch.GetTimestamp(), _window.FramesDrawn);
        _window.RunFrame(seconds);
        if (TimesToArrival) _window.AwaitArrival();
        var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _window.AwaitArrival();
        if (_window.FramesDrawn > drawn) _frames?.Add(took);
        log?.End(_window.FramesDrawn > drawn, took);
    }
}
