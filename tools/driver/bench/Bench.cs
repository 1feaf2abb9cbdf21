using Halden.Server;

namespace Halden.Driver;

/// <summary>Prints the speed figures, and fails on one that misses its mark.</summary>
static class Bench
{
    public static bool Run() => RunAsync().GetAwaiter().GetResult();

    static async Task<bool> RunAsync()
    {
        var folder = Directory.CreateTempSubdirectory("halden-bench-");
        try
        {
            using var clock = new SharedClock(Path.Combine(folder.FullName, "clock"));
            var options =
                new ServerOptions(Path.Combine(folder.FullName, "server"), Path.Combine(Host.BuiltContentFolder, "server"))
                {
                    Secret = new GameSettings()[GameSettings.ServerSecret],
                };
            await using var server = await LocalServer.StartAsync(options);
            using var game =
                new HeadlessGame(new HeadlessHost(folder.FullName, clock, server.BaseUrl), typeof(GameSettings).Assembly);
            return ListBench.Run(game) & StoryBench.Run(game);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
