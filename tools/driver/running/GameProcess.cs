using System.Diagnostics;

namespace Halden.Driver;

/// <summary>
/// One run of the game in a process of its own, so that a script can restart or kill it. Steps go down its standard input,
/// one a line; what they print comes back, closed by a line that gives the outcome.
/// </summary>
/// <param name="storeKeyFile">Where the server keeps the key that the store signs under.</param>
sealed class GameProcess(string dataFolder, SharedClock clock, string serverUrl, string storeKeyFile, bool echoesLog) : IDisposable
{
    public const string Command = "game-process";
    const char OutcomeMark = '\u0001';
    const char LineBreakMark = '\u0002';
    static readonly TimeSpan LongestStep = TimeSpan.FromMinutes(10);

    readonly Process _process = StartDriver([Command, dataFolder, clock.Location, serverUrl, storeKeyFile, echoesLog ? "--log" : ""]);

    /// <summary>Starts another copy of this program, with its input and output piped.</summary>
    public static Process StartDriver(IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Halden.Driver"), arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    /// <summary>The other end: runs the game for as long as steps arrive.</summary>
    public static void Serve(string dataFolder, string clockFile, string serverUrl, string storeKeyFile, bool echoesLog)
    {
        Halden.Desktop.DataFolder.KeepToOwner(dataFolder);
        using var clock = new SharedClock(clockFile);
        using var log = new LogFile(dataFolder);
        if (echoesLog) Log.Written += (level, message) => Console.WriteLine($"  [{level}] {message}");
        var host = new HeadlessHost(dataFolder, clock, serverUrl, File.ReadAllText(storeKeyFile).Trim());
        using var game = new HeadlessGame(host, typeof(GameSettings).Assembly);

        // As on the desktop, a device whose identity cannot be read does not start, lest it open a second account.
        var refusal = Halden.User.UserIdentifier.Problem() is { } problem ? $"The game refuses to start: {problem}".Replace('\n', LineBreakMark) : null;
        if (refusal == null) HaldenAutoLoader.LoadAppManager();
        while (Console.ReadLine() is { } line)
        {
            var failure = refusal ?? "";
            try
            {
                if (refusal == null) PlayerSteps.Run(game, line);
            }
            catch (StepException error)
            {
                failure = error.Message.Replace('\n', LineBreakMark);
            }

            Console.WriteLine(OutcomeMark + failure);
        }
    }

    public void Run(string step) => Run(step, Console.WriteLine);

    public void Run(string step, Action<string> print)
    {
        if (_process.HasExited) throw new StepException("The game's process has ended.");
        _process.StandardInput.WriteLine(step);
        using var alarm = new Timer(_ => _process.Kill(), null, LongestStep, Timeout.InfiniteTimeSpan);
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            if (line is [OutcomeMark]) return;
            if (line is [OutcomeMark, .. var failure]) throw new StepException(failure.Replace(LineBreakMark, '\n'));
            print(line);
        }

        throw new StepException("The game's process crashed, or hung and was ended.");
    }

    /// <summary>Lets the game shut down as it does when its window is closed.</summary>
    public void Close()
    {
        Run("quit");
        _process.StandardInput.Close();
        _process.WaitForExit();
    }

    /// <summary>Ends the game without warning, if it still runs.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
