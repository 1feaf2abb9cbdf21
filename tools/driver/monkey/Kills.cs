/*
 * Tests that progress outlives a sudden death. For each chosen errand it prepares an account once,
 * plays it through undisturbed for reference, then replays it from the same data in child
 * processes killed partway, until the kills are used up. The children report on their standard
 * output, which is parsed into moments. The confirmed progress links one life to the next: it is
 * the least that the next start must show, and it narrows where the next kill may fall.
 */
using System.Diagnostics;

namespace Halden.Driver;

/// <summary>
/// Kills game and server together at random moments of an errand. Each next life must start, find all the progress that
/// had been confirmed, and end with the balances of a player who was never disturbed.
/// </summary>
sealed class Kills(Errand errand, string folder)
{
    const int KillsPerAccount = 3;
    const int LongestLagMilliseconds = 30;

    readonly string _data = Path.Combine(folder, "data");
    readonly string _prepared = Path.Combine(folder, "prepared");
    /// <summary>
    /// The highest progress that the latest life on the current data reported; zero after the data
    /// is put back.
    /// </summary>
    long _confirmed;

    public static bool Run(int count, string[]? names = null)
    {
        var errands = names is null or [] ? Errand.All : Errand.All.Where(errand => names.Contains(errand.Name)).ToArray();
        // Shares the kills out, the first errands taking the remainder: 10 kills over 4 errands
        // give 3, 3, 2 and 2.
        var failed = errands.Index().Count(it => !Run(it.Item, (count + errands.Length - 1 - it.Index) / errands.Length));
        Console.WriteLine($"{errands.Length} errands, {failed} failed");
        return failed == 0;
    }

    static bool Run(Errand errand, int count)
    {
        var folder = Directory.CreateTempSubdirectory("halden-kills-");
        var watch = Stopwatch.StartNew();
        try
        {
            new Kills(errand, folder.FullName).Survive(count);
            Console.WriteLine($"ok   {errand.Name}: {count} kills ({watch.Elapsed.TotalSeconds:F1} s)");
            folder.Delete(recursive: true);
            return true;
        }
        catch (StepException failure)
        {
            Console.WriteLine($"FAIL {errand.Name}: {failure.Message}\nThe data is kept in {folder}.");
            return false;
        }
    }

    void Survive(int count)
    {
        string[] setup = [.. errand.Start.Split('+').Select(start => $"start {start}"), .. errand.Setup ?? []];
        if (!ScriptRun.Improvise($"kills-{errand.Name}", new RunOptions(_data), _ => setup))
            throw new StepException("The errand could not be set up.");
        // Moving the folder leaves its old place free, so that each account can be copied back to
        // the same path.
        Directory.Move(_data, _prepared);
        StartOver();
        var undisturbed = Live();
        while (count > 0)
        {
            StartOver();
            List<Moment> life;
            var killsLeft = Math.Min(KillsPerAccount, count);
            do
            {
                // Once this account's kills are spent, the life gets no moment and must run to its
                // goal.
                life = Live(killsLeft-- > 0 ? ChooseMoment(undisturbed) : null);
                // A life that reaches its goal before the kill lands does not use up a kill.
                if (life[^1].Kind != ErrandRun.AtGoal) count--;
            }
            while (life[^1].Kind != ErrandRun.AtGoal);

            if (life[^1].Balances != undisturbed[^1].Balances)
                throw new StepException($"The balances are\n{life[^1].Balances}\ninstead of\n{undisturbed[^1].Balances}");
        }
    }

    /// <summary>A step or, as often, a request; among as many as are left from the confirmed progress on.</summary>
    (string Kind, int Number) ChooseMoment(List<Moment> undisturbed)
    {
        var kind = Random.Shared.Next(2) == 0 ? ErrandRun.AtStep : ErrandRun.AtRequest;
        // Numbers count from 1 within the next life: if 12 undisturbed steps lie at or past the
        // confirmed progress, the result is 1 to 12.
        return (kind, 1 + Random.Shared.Next(undisturbed.Count(moment => moment.Kind == kind && moment.Progress >= _confirmed)));
    }

    /// <summary>Runs one life, to the goal or to just after the given moment, and returns what it reported.</summary>
    List<Moment> Live((string Kind, int Number)? killAt = null)
    {
        using var process = GameProcess.StartDriver([ErrandRun.Command, errand.Name, _data]);
        var (life, complaints, isKilled) = (new List<Moment>(), new List<string>(), false);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (Moment.Parse(line) is not { } moment)
            {
                complaints.Add(line);
                continue;
            }

            life.Add(moment);
            // The count includes the line just read. After the kill, reading goes on, because
            // progress already in the pipe was reported too.
            if (isKilled || killAt != (moment.Kind, life.Count(earlier => earlier.Kind == moment.Kind))) continue;
            Thread.Sleep(Random.Shared.Next(LongestLagMilliseconds));
            process.Kill(entireProcessTree: true);
            isKilled = true;
        }

        process.WaitForExit();
        // A killed process has no meaningful exit code, so only a life left alone is judged by it,
        // with its unparsed lines as the message.
        if (!isKilled && process.ExitCode != 0) throw new StepException(string.Join('\n', complaints));
        // This must come before the assignment below, while the field still holds the previous
        // life's progress.
        if (life[0].Progress < _confirmed)
            throw new StepException($"Progress {_confirmed} had been confirmed, but the next start found {life[0].Progress}.");
        _confirmed = life.Max(moment => moment.Progress);
        return life;
    }

    /// <summary>Puts the prepared data back, in the place where it was made.</summary>
    void StartOver()
    {
        _confirmed = 0;
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
        foreach (var file in Directory.EnumerateFiles(_prepared, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(_data, Path.GetRelativePath(_prepared, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    sealed record Moment(string Kind, long Progress, string Balances)
    {
        /// <summary>
        /// Splitting into at most three parts keeps the spaces within the balances: "goal 7 [free
        /// gems, 5]" yields progress 7 and "[free gems, 5]".
        /// </summary>
        public static Moment? Parse(string line) =>
            line.Split(' ', 3) is [ErrandRun.AtStep or ErrandRun.AtRequest or ErrandRun.AtGoal, var progress, .. var rest] words
                ? new Moment(words[0], long.Parse(progress), string.Concat(rest))
                : null;
    }
}
