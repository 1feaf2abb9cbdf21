using System.Collections.Concurrent;
using System.Diagnostics;

namespace Halden.Driver;

/// <summary>One run of the monkey. Besides the checks of every run, it fails on a lock-up and on a negative balance.</summary>
sealed class MonkeyRun(MonkeyOptions options)
{
    /// <summary>What the game rightly logs when the network fails it. A web page's picture comes over it too.</summary>
    static readonly string[] NetworkErrors =
        ["通信がタイムアウトしました。", "DL Error.", "CallOnError", "MissingPicture: NotPackage", "MissingPicture: http"];

    /// <summary>
    /// What the game rightly logs when the clock has moved under an open screen: a lottery that began or ended since the
    /// list was shown is refused, and the common error page follows.
    /// </summary>
    static readonly string[] TimeErrors = ["(0912 GachaListUpdatedError)"];

    readonly string _name = $"monkey-{options.Start}{(options.IsFlaky ? "-flaky" : "")}-{options.Seed}";
    readonly Monkey _monkey = new(options.Seed, options.Start);
    readonly HashSet<string> _scenes = [];
    readonly ConcurrentDictionary<string, bool> _serverActions = new();
    volatile bool _hasNewRequests;
    int _actions;

    const string ScenesMark = "     scenes: ";

    /// <summary>
    /// The debug, authoring and sample scenes, which no screen leads to, and the boot scene, which is over before a first
    /// look.
    /// </summary>
    static readonly string[] Unreachable = ["BootScene", .. DeveloperScenes.Names];

    /// <summary>Plays each seed in a process of its own, side by side, and tells which of the game's scenes none reached.</summary>
    public static bool PlayAll(MonkeyOptions options)
    {
        if (options.Runs == 1) return new MonkeyRun(options with { Start = options.StartFor(options.Seed) }).Play();
        var (failed, reached) = (0, new ConcurrentDictionary<string, bool>());
        var seeds = Enumerable.Range(options.Seed, options.Runs);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, seed =>
        {
            using var run = GameProcess.StartDriver(["monkey", .. options.Arguments(seed)]);
            var report = run.StandardOutput.ReadToEnd();
            run.WaitForExit();
            if (run.ExitCode != 0) Interlocked.Increment(ref failed);
            foreach (var line in report.Split('\n').Where(line => line.StartsWith(ScenesMark)))
                foreach (var scene in line[ScenesMark.Length..].Split(", ")) reached[scene] = true;
            Console.Write(report);
        });

        Console.WriteLine($"{options.Runs} runs, {failed} failed; {reached.Count} scenes reached");
        var unreached = Tour.RegisteredScenes().Except(Unreachable).Except(reached.Keys).Order(StringComparer.Ordinal).ToList();
        Console.WriteLine($"Never reached: {(unreached is [] ? "none" : string.Join(", ", unreached))}");
        return failed == 0;
    }

    bool Play()
    {
        var watch = Stopwatch.StartNew();
        var hasPassed = ScriptRun.Improvise(_name, new RunOptions(), Steps);
        Console.WriteLine($"{(hasPassed ? "ok  " : "FAIL")} {_name}: {_actions} actions in {_scenes.Count} scenes, " +
            $"{_serverActions.Count} kinds of request ({watch.Elapsed.TotalSeconds:F1} s)\n" +
            $"{ScenesMark}{string.Join(", ", _scenes.Where(scene => scene != "").Order(StringComparer.Ordinal))}");
        // The deep places play on from the home screen, so alone they stop at their first step for want of an account.
        if (!hasPassed && _actions == 0 && options.Start.Split('+')[0] is not ("new" or "home"))
            Console.WriteLine($"     A start that plays on from the home screen follows it: --start home+{options.Start}");
        return hasPassed;
    }

    IEnumerable<string> Steps(ScriptRun run)
    {
        run.Server.Controls.Logged += request =>
        {
            _hasNewRequests = true;
            foreach (var action in request.Actions) _serverActions[action] = true;
        };
        string[] allowances = [.. (options.IsFlaky ? NetworkErrors : []).Concat(TimeErrors).Select(error => $"allow \"{error}\"")];
        foreach (var start in options.Start.Split('+')) yield return $"start {start}";
        if (options.IsFlaky) yield return "server flaky 0.1";
        foreach (var step in allowances) yield return step;

        while (_actions < options.Actions)
        {
            var glance = Glance.From(run.Game);
            _scenes.Add(glance.Scene);
            if (_monkey.Act(glance) is not { } action)
            {
                yield return "wait 0.4";
                continue;
            }

            _actions++;
            yield return action;
            foreach (var step in action is Monkey.Restart or Monkey.Kill ? allowances : []) yield return step;
            if (_monkey.Pause() is not "0" and var seconds) yield return $"wait {seconds}";
            if (_hasNewRequests) CheckBalances(run);
        }
    }

    void CheckBalances(ScriptRun run)
    {
        _hasNewRequests = false;
        foreach (var (name, amount) in run.Server.ReadPlayers(Ledger.Balances).SelectMany(balances => balances))
        {
            if (amount < 0) throw new StepException($"A balance is negative: {name} is {amount}.");
        }
    }
}
