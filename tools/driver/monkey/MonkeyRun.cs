using System.Collections.Concurrent;
using System.Diagnostics;

namespace Halden.Driver;

/// <summary>One run of the monkey. Besides the checks of every run, it fails on a lock-up and on a negative balance.</summary>
sealed class MonkeyRun(MonkeyOptions options)
{
    /// <summary>What the game rightly logs when the network fails it. A web page's picture comes over it too.</summary>
    static readonly string[] NetworkErrors =
        ["通信がタイムアウトしました。", "DL Error.", "CallOnError", "MissingPicture: NotPackage", "MissingPicture: http"];

    readonly string _name = $"monkey-{options.Start}{(options.IsFlaky ? "-flaky" : "")}-{options.Seed}";
    readonly Monkey _monkey = new(options.Seed);
    readonly HashSet<string> _scenes = [];
    readonly ConcurrentDictionary<string, bool> _serverActions = new();
    volatile bool _hasNewRequests;
    int _actions;

    public static bool PlayAll(MonkeyOptions options)
    {
        var failed = Enumerable.Range(options.Seed, options.Runs)
            .Count(seed => !new MonkeyRun(options with { Seed = seed }).Play());
        Console.WriteLine($"{options.Runs} runs, {failed} failed");
        return failed == 0;
    }

    bool Play()
    {
        var watch = Stopwatch.StartNew();
        var hasPassed = ScriptRun.Improvise(_name, new RunOptions(), Steps);
        Console.WriteLine($"{(hasPassed ? "ok  " : "FAIL")} {_name}: {_actions} actions in {_scenes.Count} scenes, " +
            $"{_serverActions.Count} kinds of request ({watch.Elapsed.TotalSeconds:F1} s)");
        Console.WriteLine($"     {string.Join(", ", _scenes.Order(StringComparer.Ordinal))}");
        return hasPassed;
    }

    IEnumerable<string> Steps(ScriptRun run)
    {
        run.Server.Controls.Logged += request =>
        {
            _hasNewRequests = true;
            foreach (var action in request.Actions) _serverActions[action] = true;
        };
        string[] allowances = options.IsFlaky ? [.. NetworkErrors.Select(error => $"allow \"{error}\"")] : [];
        yield return $"start {options.Start}";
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
