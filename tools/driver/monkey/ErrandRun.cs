namespace Halden.Driver;

/// <summary>
/// One life of game and server on a data folder, in a process that is there to be killed. It reports each step and each
/// request on a line, with the progress that the server has committed, and at the goal the account's balances.
/// </summary>
sealed class ErrandRun(Errand errand)
{
    public const string Command = "errand";
    public const string AtStep = "step", AtRequest = "request", AtGoal = "goal";

    const int MostSteps = 3000;

    static readonly string[] ScenesOnTheWay = ["TitleScene", "DownLoadingScene"];

    public static bool Play(string name, string dataFolder) => ScriptRun.Improvise(
        $"kills-{name}", new RunOptions(dataFolder), new ErrandRun(Errand.All.Single(errand => errand.Name == name)).Steps);

    IEnumerable<string> Steps(ScriptRun run)
    {
        run.Server.Controls.Logged += _ => Console.WriteLine($"{AtRequest} {Progress(run)}");
        for (var count = 0; count < MostSteps; count++)
        {
            var progress = Progress(run);
            Console.WriteLine($"{AtStep} {progress}");
            var glance = Glance.From(run.Game);
            if (progress >= errand.Goal && glance.Controls is not [] && !ScenesOnTheWay.Contains(glance.Scene))
            {
                var accounts = run.Server.ReadPlayers(player => string.Concat(Ledger.Balances(player)));
                Console.WriteLine($"{AtGoal} {progress} {string.Join(" and ", accounts)}");
                yield break;
            }

            foreach (var step in errand.Move(glance)) yield return step;
            yield return "wait 0.4";
        }

        throw new StepException($"The goal has not been reached in {MostSteps} steps.");
    }

    long Progress(ScriptRun run) => run.Server.ReadPlayers(errand.Progress).LastOrDefault();
}
